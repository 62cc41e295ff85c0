#include "scene.glsl"

in vec2 vUv;
flat in vec4 vColor;
in float vCovering;

uniform sampler2D uPicture;

out vec4 color;

// The result has premultiplied alpha, as the atlas has.
void main() {
#if defined(PLAIN)
    color = vColor;
#elif defined(STRAIGHT_ALPHA)
    vec4 texel = texture(uPicture, vUv);
    color = vec4(texel.rgb * texel.a, texel.a) * vColor;
#else
    color = texture(uPicture, vUv) * vColor;
#endif
#ifdef IN_WORLD
    // Panels in front of the player go faint over them, so that one over a tree never hides the player at work.
    float away = length(gl_FragCoord.xy - uSightWindow.xy) * uSightWindow.z;
    color *= 1.0 - 0.78 * vCovering * (1.0 - smoothstep(0.55, 1.1, away));
#endif
}
