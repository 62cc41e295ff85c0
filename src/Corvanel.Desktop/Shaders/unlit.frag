#ifdef OPENING
#include "scene.glsl"
#include "opening.glsl"
#endif

uniform sampler2D uTexture;

in vec4 vColor;
in vec2 vUv;

out vec4 oColor;

void main() {
#ifdef OPENING
    // An outline's far side would show through the window as a dark shape.
    openOntoPlayer(1.0 - vColor.a, 1.0);
#endif
#ifdef TEXTURED
    oColor = vColor * texture(uTexture, vUv);
#else
    oColor = vColor;
#endif
}
