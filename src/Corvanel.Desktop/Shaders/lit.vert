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
    vec3 shaded = albedo.rgb * uAmbient.rgb * (0.88 + 0.12 * normal.y) + (albedo.rgb * 0.5 + 0.25) * uAmbient.rgb * rim;
    float facing = max(dot(normal, uToSun.xyz), 0.0);

    vShaded = vec4(mix(uFogColor.rgb, mix(shaded, albedo.rgb, glow) + uEmission, clear), albedo.a);
    vSunlit = albedo.rgb * uSunColor.rgb * (facing * underClouds(point) * (1.0 - glow) * clear);
    vShadowPlace = shadowPlace(point, normal);
#if LAMPS > 0
    vAlbedo = albedo.rgb * (1.0 - glow);
    vPoint = point;
    vNormal = normal;
#endif
    gl_Position = project(sway(point));
}
