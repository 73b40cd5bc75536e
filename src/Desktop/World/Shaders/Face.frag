#version 330
// Shows the single blocks of a merged face: each a little lighter or darker, with a soft seam around it.
in vec4 paint;
in vec3 pattern; // the place in blocks, and how strongly they show

out vec4 pixel;

void main()
{
    vec2 block = floor(pattern.xy);
    vec2 scatter = fract(block * vec2(0.3183, 0.3679) + vec2(0.71, 0.113)) * 17.0;
    float tone = fract(scatter.x * scatter.y * (scatter.x + scatter.y)) - 0.4;
    vec2 offCenter = abs(pattern.xy - block - 0.5);
    float seam = max(max(offCenter.x, offCenter.y) * 8.0 - 3.0, 0.0);
    pixel = vec4(paint.rgb * (1.0 + pattern.z * (tone - seam)), paint.a);
}
