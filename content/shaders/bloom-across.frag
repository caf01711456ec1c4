#version 330 core
#include "screen.glsl"
#include "blur.glsl"

void main()
{
    result = vec4(blurred(), 1.0);
}
