#include "scene.glsl"

layout(location = 0) in vec3 aPosition;
layout(location = 1) in vec2 aUv;
layout(location = 2) in vec4 aColor;

uniform vec2 uScreen;

out vec2 vUv;
flat out vec4 vColor;
out float vCovering;

void main() {
    vUv = aUv;
    vColor = vec4(aColor.rgb * aColor.a, aColor.a);
#ifdef IN_WORLD
    // How far a panel stands in front of the player, where it would hide them.
    float ahead = distance(uEye.xyz, uSightBody.xyz) - distance(uEye.xyz, aPosition);
    vCovering = uSightBody.w * smoothstep(0.4, 1.4, ahead);
    gl_Position = project(aPosition);
#else
    vCovering = 0.0;
    gl_Position = vec4(aPosition.xy / uScreen * 2.0 - 1.0, 0.0, 1.0);
#endif
}
