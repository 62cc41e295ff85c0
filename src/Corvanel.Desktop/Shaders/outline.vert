#include "model.glsl"

uniform vec4 uColor;
uniform float uWidth;

out vec4 vColor;
out vec2 vUv;

// Swells the mesh; only its back faces are drawn, so they show as a band around it.
void main() {
    vColor = uColor;
#ifdef OPENING
    vColor.a = aColor.a * aTint.a;
#endif
    vUv = vec2(0.0);
    gl_Position = project(sway(worldPosition()) + worldNormal() * uWidth);
}
