// The light that has to be found per pixel: the sun's shadows and the lamps.
#include "scene.glsl"

uniform sampler2DShadow uShadowMap;

float sunlight(vec3 place) {
#ifdef SOFT_SHADOWS
    float lit = 0.25 * (textureOffset(uShadowMap, place, ivec2(-1, -1)) + textureOffset(uShadowMap, place, ivec2(1, -1))
        + textureOffset(uShadowMap, place, ivec2(-1, 1)) + textureOffset(uShadowMap, place, ivec2(1, 1)));
#else
    float lit = texture(uShadowMap, place);
#endif
    return mix(1.0, lit, uToSun.w);
}

vec3 lamplight(vec3 point, vec3 normal) {
    vec3 sum = vec3(0.0);
    for (int i = 0; i < LAMPS; i++) {
        vec3 ray = point - uLampPlace[i].xyz;
        float squared = dot(ray, ray) + 1e-4;
        ray *= inversesqrt(squared);
        float reach = max(1.0 - squared * uLampPlace[i].w, 0.0);
        float cone = clamp(dot(ray, uLampAim[i].xyz) + uLampAim[i].w, 0.0, 1.0);
        // Wrapped far round, so that a beam which grazes the ground still lights it.
        float facing = clamp(0.62 - 0.5 * dot(ray, normal), 0.0, 1.0);
        sum += uLampColor[i].rgb * (reach * reach * cone * cone * (3.0 - 2.0 * cone) * facing);
    }
    return sum;
}

// Lamplight takes over from the sky's instead of piling on it, so it never burns out and barely shows at noon.
vec3 addLamps(vec3 color, vec3 albedo, vec3 light) {
    float strength = max(light.r, max(light.g, light.b));
    return (color + albedo * light * 1.25) / (1.0 + strength * 0.72);
}
