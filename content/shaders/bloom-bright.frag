#version 330 core
// Shrinks the picture and keeps what is bright enough to glow.
#include "screen.glsl"

const float KNEE = 0.25; // the glow sets in this far below the threshold, so that nothing pops

uniform float threshold;
uniform vec2 cell; // the size of one pixel of the result

vec3 glowAt(vec2 corner)
{
    vec3 color = texture(source, uv + corner * cell / 4.0).rgb;
    float brightness = max(color.r, max(color.g, color.b));
    return color * smoothstep(threshold - KNEE, threshold + KNEE, brightness);
}

void main()
{
    vec3 sum = glowAt(vec2(-1.0, -1.0)) + glowAt(vec2(1.0, -1.0)) + glowAt(vec2(-1.0, 1.0)) + glowAt(vec2(1.0, 1.0));
    result = vec4(sum / 4.0, 1.0);
}
