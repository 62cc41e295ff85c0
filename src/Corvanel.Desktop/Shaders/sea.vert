#include "model.glsl"

out vec3 vPoint;
out float vShore;
out vec3 vShadowPlace;
out vec2 vAir;   // x: through the clouds; y: through the fog

void main() {
    vec3 point = worldPosition();
    vPoint = point;
    vShore = aSurface.x;
    vShadowPlace = shadowPlace(point, vec3(0.0, 1.0, 0.0));
    vAir = vec2(underClouds(point) * max(uToSun.y, 0.0), throughFog(point));
    // The swell only ever dips, so that ripples laid on the water level stay above it.
    point.y += 0.022 * (wave(uEye.w * 0.17 + point.x * 0.043 + point.z * 0.031) - 1.0);
    gl_Position = project(point);
}
