#include "model.glsl"

uniform vec4 uColor;
uniform vec3 uEmission;

out vec4 vShaded;
out vec3 vSunlit;
out vec3 vShadowPlace;
#if LAMPS > 0
out vec3 vAlbedo;
out vec3 vPoint;
out vec3 vNormal;
out float vLampShare;
#endif

void main() {
    vec3 point = worldPosition();
    vec3 normal = worldNormal();
    vec4 albedo = aColor * aTint * uColor;
    float glow = aSurface.z;
    float clear = throughFog(point);

    float edge = 1.0 - max(dot(normal, normalize(uEye.xyz - point)), 0.0);
    // Level ground has no outline to catch the light, however low the angle it is seen from.
    float rim = edge * edge * edge * uSunColor.w * min(4.0 - 4.0 * normal.y, 1.0);
    vec3 base = underSky(albedo.rgb);
    // Shade borrows some blue that even a pure green or red would not reflect, and sunlight takes it back.
    vec3 cool = vec3(-0.01, 0.015, 0.1) * brightness(base) * uAmbient.g;
    // Walls that face the player get light back from the ground before them.
    float bounce = max(-dot(normal.xz, uCurvePlace.zw), 0.0);
    vec3 shaded = (base * (0.9 + 0.1 * normal.y + vec3(0.24, 0.14, 0.02) * bounce) + (base * 0.5 + 0.25) * rim) * uAmbient.rgb + cool + uTwilight.rgb * (0.3 * brightness(base) + 0.5 * rim);
    float facing = max(dot(normal, uToSun.xyz), 0.0);
    facing *= 1.45 - 0.57 * facing;

    vShaded = vec4(mix(uFogColor.rgb, mix(shaded, albedo.rgb, glow) + uEmission, clear), albedo.a);
    vSunlit = (base * uSunColor.rgb - cool * 1.25) * (facing * underClouds(point) * (1.0 - glow) * clear);
    vShadowPlace = shadowPlace(point, normal);
#if LAMPS > 0
    vAlbedo = mix(albedo.rgb, vec3(0.25 + 0.75 * brightness(albedo.rgb)), 0.3);
    vPoint = point;
    vNormal = normal;
    vLampShare = 1.0 - glow;
#endif
    gl_Position = project(sway(point));
}
