#version 330 core

layout(location = 0) in vec3 position;
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 tint;
layout(location = 3) in vec2 contrast;

uniform mat4 worldToClip;

out vec2 texel;
out vec4 color;
flat out vec2 gainAndBias;

void main()
{
    texel = uv;
    color = tint;
    gainAndBias = contrast;
    gl_Position = worldToClip * vec4(position, 1.0);

    // A label that lies on the face of a mesh wins the depth test.
    gl_Position.z -= 1e-5;
}
