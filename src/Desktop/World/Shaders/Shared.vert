#version 330
// The start of every vertex shader.
layout(location = 0) in vec3 position;
layout(location = 1) in vec4 color;
layout(location = 2) in vec4 detail;

uniform vec4 toClipX, toClipY, toClipZ, toClipW;
uniform vec4 fogRange;

vec4 project()
{
    return vec4(position, 1.0) * mat4(toClipX, toClipY, toClipZ, toClipW);
}

float fogAt(float depth)
{
    return (depth - fogRange.x) * fogRange.y;
}
