uniform sampler2D uTexture;

out vec4 oColor;

vec3 at(int x, int y) {
    return texelFetch(uTexture, clamp(ivec2(gl_FragCoord.xy) + ivec2(x, y), ivec2(0), textureSize(uTexture, 0) - 1), 0).rgb;
}

// A pixel that differs from its neighbours both across and upward is the corner of a stair step: it takes some of
// their colour. Straight edges and flat areas stay as sharp as they were.
void main() {
    vec3 centre = at(0, 0);
    vec3 across = at(-1, 0) + at(1, 0) - 2.0 * centre;
    vec3 upward = at(0, -1) + at(0, 1) - 2.0 * centre;
    float a = dot(abs(across), vec3(1.0));
    float b = dot(abs(upward), vec3(1.0));
    oColor = vec4(centre + (across + upward) * (0.09 + 0.1 * min(a, b) / (max(a, b) + 0.01)), 1.0);
}
