#version 330 core

in vec2 texel;
in vec4 color;
flat in vec2 gainAndBias;

uniform sampler2D atlas;

out vec4 result;

// A picture passes with gain 1 and bias 0. A glyph is a distance field, which the two turn into a sharp edge.
void main()
{
    result = color * clamp(textureLod(atlas, texel, 0.0) * gainAndBias.x + gainAndBias.y, 0.0, 1.0);
}
