#include "lighting.glsl"
#include "opening.glsl"

in vec4 vShaded;
in vec3 vSunlit;
in vec3 vShadowPlace;
#if LAMPS > 0
in vec3 vAlbedo;
in vec3 vPoint;
in vec3 vNormal;
in float vLampShare;
#endif

out vec4 oColor;

void main() {
    // A little is left, so that the player still sees what they stand behind.
    openOntoPlayer(1.0 - vShaded.a, 0.82);
    vec3 color = vShaded.rgb + vSunlit * sunlight(vShadowPlace);
#if LAMPS > 0
    color = addLamps(color, vAlbedo, vLampShare * lamplight(vPoint, vNormal));
#endif
    oColor = vec4(color, vShaded.a);
}
