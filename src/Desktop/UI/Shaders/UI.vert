layout(location = 3) in vec4 cornerShape;
layout(location = 4) in vec4 cornerInk;

uniform vec4 screen;

out vec4 paint;
out vec2 place;
flat out vec2 extent;
flat out vec4 shape;
flat out vec4 ink;

void main()
{
    gl_Position = vec4(2.0 * position.xy / screen.xy - position.z, 0.0, position.z);
    paint = color;
    place = detail.xy;
    extent = detail.zw;
    shape = cornerShape;
    ink = vec4(cornerInk.rgb, 1.0) * cornerInk.a;
}
