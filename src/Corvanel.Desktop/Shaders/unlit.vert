#include "model.glsl"

uniform vec4 uColor;
uniform vec3 uEmission;
uniform vec4 uTiling; // xy: scale; zw: drift per second

out vec4 vColor;
out vec2 vUv;

void main() {
    vec3 point = worldPosition();
    vColor = aColor * aTint * uColor + vec4(uEmission, 0.0);
    vColor.rgb = mix(uFogColor.rgb, vColor.rgb, 0.5 + 0.5 * throughFog(point));
    vUv = aSurface.xy * uTiling.xy + fract(uTiling.zw * uEye.w);
    gl_Position = project(point);
}
