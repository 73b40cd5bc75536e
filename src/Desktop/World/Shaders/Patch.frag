#version 330
flat in vec4 paint;
in vec4 shape; // the place and the rectangle's half size, both in lengths of the fade

out vec4 pixel;

void main()
{
    float near = max(1.0 - length(max(abs(shape.xy) - shape.zw, 0.0)), 0.0);
    float soft = near * near * (3.0 - 2.0 * near);
    pixel = vec4(paint.r * near, paint.gba * soft);
}
