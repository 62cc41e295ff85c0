#include "model.glsl"

// Shadows fall in the flat, windless world and are bent with whatever they land on.
void main() {
    gl_Position = vec4((uWorldToShadow * vec4(worldPosition(), 1.0)).xyz * 2.0 - 1.0, 1.0);
}
