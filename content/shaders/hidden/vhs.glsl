#include "hidden/tape.glsl"

vec3 filtered(vec2 at)
{
    return tape(at);
}
