// The window that tall things open onto the player: a dithered disc that lets the player show through whatever is in
// front of them, and only that. Needs the Scene block.
const float[16] DitherOrder = float[16](0.5, 8.5, 2.5, 10.5, 12.5, 4.5, 14.5, 6.5, 3.5, 11.5, 1.5, 9.5, 15.5, 7.5, 13.5, 5.5);

// amount: 0 solid, 1 open; most: the share of pixels that an open window drops at its middle.
void openOntoPlayer(float amount, float most) {
#ifdef OPENING
    ivec2 cell = ivec2(gl_FragCoord.xy) & 3;
    float away = length(gl_FragCoord.xy - uSightWindow.xy) * uSightWindow.z;
    float open = amount * most * (1.0 - smoothstep(0.45, 1.0, away));
    if (gl_FragCoord.z < uSightWindow.w && open * 16.0 > DitherOrder[cell.y * 4 + cell.x])
        discard;
#endif
}
