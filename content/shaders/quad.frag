#version 330 core
// Nearly every pixel of a frame goes through here, so anything more belongs in quad-effects.frag.

uniform sampler2D page;

in vec2 uv;
in vec4 tint;
out vec4 result;

void main()
{
    result = texture(page, uv) * tint;
}
