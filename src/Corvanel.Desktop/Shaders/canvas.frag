in vec2 vUv;
flat in vec4 vColor;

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
}
