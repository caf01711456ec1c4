#version 330 core
#include "screen.glsl"

void main()
{
    result = texture(source, uv);
}
