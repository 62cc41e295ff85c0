// The inputs of every vertex shader that draws a mesh, and the light that is cheap to find per vertex.
#include "scene.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec3 aNormal;
layout(location = 2) in vec4 aColor;
layout(location = 3) in vec4 aSurface; // xy: texture coordinate; z: glow; w: sway
layout(location = 4) in mat4 aModel;
layout(location = 8) in vec4 aTint;

vec3 worldPosition() {
    return (aModel * vec4(aPosition, 1.0)).xyz;
}

vec3 worldNormal() {
    vec3 normal = mat3(aModel) * aNormal;
    return normal * inversesqrt(dot(normal, normal) + 1e-12);
}

vec3 sway(vec3 point) {
    float weight = aSurface.w;
    float gust = wave(uEye.w * 0.21 - point.x * 0.045 - point.z * 0.03);
    float flutter = wave(uEye.w * 0.63 + point.x * 0.23 + point.z * 0.31);
    point.xz += vec2(0.07 * gust + 0.03 * flutter + 0.02, 0.035 * gust - 0.025 * flutter) * weight * uAmbient.w;

    for (int i = 0; i < int(uWeather.z); i++) {
        vec3 away = point - uFoliage[i].xyz;
        float push = max(1.0 - dot(away, away) * 0.7, 0.0) * weight;
        point += vec3(away.x, -0.2, away.z) * push * 0.8;
    }
    return point;
}

// The share of sunlight that the drifting clouds let through.
float underClouds(vec3 point) {
    vec2 p = point.xz + uEye.w * vec2(-0.55, -0.25);
    float large = wave(p.x * 0.021 + 0.17 * wave(p.y * 0.027)) * wave(p.y * 0.029 + 0.13 * wave(p.x * 0.019));
    float small = wave(p.x * 0.047 + p.y * 0.023 - uEye.w * 0.011) * wave(p.y * 0.059 - p.x * 0.017);
    return max(1.0 - 0.7 * uWeather.x * smoothstep(0.1, 0.55, large) - 0.3 * uWeather.y * smoothstep(0.2, 0.9, small), 0.0);
}

// The share of a point's own colour that the fog lets through.
float throughFog(vec3 point) {
    float range = distance(point, uEye.xyz);
    float clear = clamp(1.0 - (range - uFog.x) * uFog.y, 0.0, 1.0) * exp(-range * (uFog.z + range * uFog.w));
    return mix(1.0, clear, uFogColor.w);
}

// Looks the shadow up a little off the surface, so that a face does not shade itself.
vec3 shadowPlace(vec3 point, vec3 normal) {
    return (uWorldToShadow * vec4(point + normal * uWeather.w * 1.3, 1.0)).xyz;
}
