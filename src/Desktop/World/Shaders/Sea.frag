#version 330
// This runs for most pixels of every frame, so it makes do with one texture read and no trigonometry.
in vec4 place; // x and z in the world, fog, depth

uniform sampler2D map; // nearness to a shore, shadow and froth
uniform vec4 deep, shallow, foam, fogColor;
uniform vec4 frame; // the size of a pixel in the map, seconds, 1 / the camera's far distance

out vec4 pixel;

// Smooth waves between -0.5 and 0.5, with a period of 1.
vec2 wave(vec2 x)
{
    vec2 t = abs(fract(x) * 2.0 - 1.0);
    return t * t * (3.0 - 2.0 * t) - 0.5;
}

float ramp(float x)
{
    return clamp(x, 0.0, 1.0);
}

void main()
{
    vec2 p = place.xy;
    float time = frame.z;
    vec3 marks = textureLod(map, gl_FragCoord.xy * frame.xy, 0.0).rgb;

    vec2 swell = wave(p.yx * vec2(0.061, 0.047) + p * vec2(0.023, -0.019) + time * vec2(0.05, -0.04));
    vec2 ripple = wave(p.yx * vec2(0.23, 0.19) + swell.yx * 0.8 + time * vec2(-0.15, 0.12));
    float height = swell.x + swell.y + (ripple.x + ripple.y) * 0.3;
    float shore = marks.r + (ripple.x - ripple.y) * 0.05 * marks.r;
    float tone = height * 0.05 + ramp(height * 14.0 - 3.0) * 0.075 + ramp(height * 14.0 + 5.0) * 0.065;
    vec3 water = mix(deep.rgb, shallow.rgb, min(tone + (shore + 1.0) * shore * 0.5 + marks.b * 0.8, 1.05));

    // Glints: each cell of a drifting grid has one dash, which grows and shrinks in its own time.
    vec2 grid = (p + ripple * vec2(0.3, 0.1)) * vec2(0.55, 0.3) - vec2(time * 0.12, 0.0);
    grid.y += floor(grid.x) * 0.37;
    vec2 cell = floor(grid);
    vec2 scatter = fract(cell * vec2(0.3183, 0.3679) + vec2(0.71, 0.113)) * 17.0;
    float luck = fract(scatter.x * scatter.y * (scatter.x + scatter.y));
    float life = 1.0 - abs(fract(luck * 7.0 + time * 0.14) * 5.0 - 1.0);
    vec2 off = (grid - cell - vec2(0.2 + luck * 0.6, 0.5)) * vec2(16.0, 4.0);
    float glint = ramp((life - dot(off, off)) * 3.0) * ramp(1.5 - place.w * 0.012 - marks.r * 2.0);

    // Surf: a white rim at the shore, and lines that roll in toward it.
    float rim = ramp((shore - 0.8) * 30.0);
    float line = ramp(2.0 - abs(fract(shore * 2.2 - time * 0.3) - 0.5) * 26.0) * ramp(shore * 3.0 - 1.1);
    vec2 bubbles = wave(p * 1.1 + ripple * 2.0);
    float froth = ramp((marks.b + (bubbles.x + bubbles.y) * 0.16 - 0.55) * 12.0);
    water = mix(water, foam.rgb, max(max(glint * 0.6, line * 0.75), max(rim, froth * 0.85)));
    water *= 1.0 - marks.g * mix(vec3(1.3, 1.0, 0.7), vec3(1.1, 0.5, 0.2), rim);
    pixel = vec4(mix(water, fogColor.rgb, ramp(max(place.z, place.w * frame.w * 2.0 - 1.0))), 1.0);
}
