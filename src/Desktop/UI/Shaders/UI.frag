#version 330
in vec4 paint;
in vec2 place;       // a panel: pixels from its centre; else the place in the atlas
flat in vec2 extent; // a panel: half its size; a glyph: the pixels that its distances span
flat in vec4 shape;  // corner radius, outline and lip in pixels, and the kind
flat in vec4 ink;

uniform sampler2D atlas;

out vec4 pixel;

float cover(float distance) { return clamp(0.5 - distance, 0.0, 1.0); }

float roundedBox(vec2 at)
{
    vec2 beyond = abs(at) - extent + shape.x;
    return length(max(beyond, 0.0)) + min(max(beyond.x, beyond.y), 0.0) - shape.x;
}

void main()
{
    vec4 face = vec4(paint.rgb, 1.0) * paint.a;
    if (shape.w < 0.5)
    {
        float edge = roundedBox(place);
        float underside = clamp(roundedBox(place - vec2(0.0, shape.z)) + shape.y + 0.5, 0.0, 1.0) * min(shape.z, 1.0);
        face.rgb *= mix(vec3(1.0), 0.56 + 0.26 * paint.rgb, underside);
        pixel = ink * (cover(edge) - cover(edge + shape.y)) + face * cover(edge + shape.y);
    }
    else
    {
        vec4 texel = textureLod(atlas, place, 0.0);
        pixel = shape.w < 1.5 ? face * texel : face * cover((0.5 - texel.a) * extent.x - shape.y);
    }
}
