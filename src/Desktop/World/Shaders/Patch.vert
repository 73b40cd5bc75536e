flat out vec4 paint;
out vec4 shape;

void main()
{
    gl_Position = project();
    paint = color;
    shape = detail;
}
