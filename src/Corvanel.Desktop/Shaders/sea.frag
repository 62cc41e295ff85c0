#include "lighting.glsl"

uniform vec3 uShallow;
uniform vec3 uDeep;
uniform vec3 uFoam;

in vec3 vPoint;
in float vShore;
in vec3 vShadowPlace;
in vec2 vAir;

out vec4 oColor;

float ramp(float from, float to, float x) {
    return clamp((x - from) / (to - from), 0.0, 1.0);
}

void main() {
    vec2 p = vPoint.xz;
    float time = uEye.w;
    float across = wave(p.x * 0.19 + p.y * 0.07 + time * 0.07);
    float along = wave(p.y * 0.23 - p.x * 0.11 - time * 0.09);
    float shore = vShore + 0.06 * (across + along);

    float depth = ramp(0.4, 7.0, shore + 0.25 * across * along);
    vec3 water = mix(uShallow, uDeep, depth * (2.0 - depth));
    water = mix(water, uFoam, 0.3 * ramp(1.5, 0.0, shore));

    // Rows of swell, of which only short stretches break into a crest.
    float swell = wave(p.y * 0.36 + p.x * 0.05 + 0.11 * across + 0.06 * along + time * 0.1);
    float breaking = wave(p.x * 0.14 - p.y * 0.165 + 0.2 * along - time * 0.045) * along;
    water *= 1.0 + 0.022 * swell;
    float crest = ramp(0.0, 0.025, swell - 1.045 + 0.1 * breaking) * 0.5 * depth;

    float lap = ramp(0.05, 0.0, shore - 0.33 - 0.1 * wave(time * 0.2));
    float roller = ramp(0.075, 0.045, abs(fract(shore * 0.8 + time * 0.2) - 0.5) + 0.025 * across) * ramp(1.7, 0.5, shore);
    vec3 albedo = mix(water, uFoam, max(max(lap, roller), crest));

    vec3 color = mix(albedo, underSky(albedo), 0.6) * (uAmbient.rgb + uSunColor.rgb * (vAir.x * (0.35 + 0.65 * sunlight(vShadowPlace))));
    // Water mirrors the evening sky, which is violet where the land turns gold.
    color = color * (1.0 - 0.8 * uTwilight.r * vec3(1.0, 1.0, 0.3) * depth) + uTwilight.rgb * (vec3(0.45, 0.3, 0.95) + 0.05 * swell + 2.0 * crest);
#if LAMPS > 0
    color = addLamps(color, albedo, 0.6 * lamplight(vPoint, vec3(0.0, 1.0, 0.0)));
#endif
    oColor = vec4(mix(uFogColor.rgb, color, vAir.y), 1.0);
}
