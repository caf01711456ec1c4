#version 330 core
#include "screen.glsl"
#include "hidden/tape.glsl"

void main()
{
    result = vec4(tape(), 1.0);
}
