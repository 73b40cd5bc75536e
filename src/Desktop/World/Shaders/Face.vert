uniform vec4 fogColor;

out vec4 paint;
out vec3 pattern;

void main()
{
    gl_Position = project();
    float fog = clamp(fogAt(gl_Position.w), 0.0, 1.0);
    paint = vec4(mix(color.rgb, fogColor.rgb, fog), color.a);
    pattern = vec3(detail.xy, detail.z * (1.0 - fog));
}
