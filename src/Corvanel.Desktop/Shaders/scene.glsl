// What every shader knows of the frame. SceneValues.cs fills it, field for field.
layout(std140) uniform Scene {
    mat4 uViewProjection;
    mat4 uWorldToShadow;
    vec4 uEye;          // xyz; w: seconds
    vec4 uCurvePlace;   // xy: centre; zw: forward
    vec4 uCurveShape;   // xy: offsets; zw: powers
    vec4 uToSun;        // xyz; w: shadow strength
    vec4 uSunColor;     // rgb; w: rim strength
    vec4 uAmbient;      // rgb; w: wind strength
    vec4 uTwilight;     // rgb: the glow of a low sun on everything; w: how far dim light drains colours
    vec4 uFogColor;     // rgb; w: the most that fog hides
    vec4 uFog;          // x: linear start; y: 1 / linear length; z: density; w: squared density
    vec4 uWeather;      // xy: cloud shadows; z: foliage agents; w: size of a shadow texel in units
    vec4 uSightWindow;  // xy: the player's pixel; z: 1 / the window's radius in pixels; w: depth of its near side
    vec4 uSightBody;    // xyz: the middle of the player's body; w: 1 while it is in view
    vec4 uLampPlace[4]; // xyz; w: 1 / squared range
    vec4 uLampAim[4];   // a cone's strength is dot(direction of the ray, xyz) + w
    vec4 uLampColor[4];
    vec4 uFoliage[11];
};

// Drops a point with the curved horizon, as WorldCurve.Bend does.
vec3 bend(vec3 point) {
    vec2 away = point.xz - uCurvePlace.xy;
    vec2 place = vec2(dot(away, uCurvePlace.zw), abs(away.x * uCurvePlace.w - away.y * uCurvePlace.z));
    vec2 beyond = max(place - uCurveShape.xy, 0.0);
    return vec3(point.x, point.y - dot(beyond * beyond, uCurveShape.zw), point.z);
}

vec4 project(vec3 point) {
    return uViewProjection * vec4(bend(point), 1.0);
}

float brightness(vec3 color) {
    return dot(color, vec3(0.3, 0.55, 0.15));
}

// A colour as the sky lights it. Draining it first is what turns green grass blue at night rather than black.
vec3 underSky(vec3 albedo) {
    return mix(albedo, vec3(0.14 + 0.86 * brightness(albedo)), uTwilight.w);
}

// A smooth -1..1 wave of period 1, several times cheaper than sin() without a graphics card.
float wave(float x) {
    float t = fract(x) * 2.0 - 1.0;
    return 4.0 * t * (1.0 - abs(t));
}
