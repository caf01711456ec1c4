#version 330 core
// The second half of the blur. The result is laid over the picture: its colour adds the glow, its alpha darkens the corners.
#include "screen.glsl"
#include "blur.glsl"

uniform float intensity;
uniform float vignette;

void main()
{
    float shade = min(vignette, 1.0) * smoothstep(0.25, 0.72, distance(uv, vec2(0.5)));
    result = vec4(blurred() * intensity * (1.0 - shade), shade);
}
