out vec4 place;

void main()
{
    gl_Position = project();
    place = vec4(position.xz, fogAt(gl_Position.w), gl_Position.w);
}
