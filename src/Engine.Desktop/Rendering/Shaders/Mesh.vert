#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec3 normal;

uniform mat4 localToView;
uniform mat4 normalToView;
uniform mat4 viewToClip;
uniform float inflation;

out vec3 facing;
out float height;

void main()
{
    facing = normalize(mat3(normalToView) * normal);
    vec3 offset = mat3(localToView) * position;
    height = offset.y / max(length(offset), 1e-6);
    gl_Position = viewToClip * (localToView * vec4(position, 1.0) + vec4(facing * inflation, 0.0));
}
