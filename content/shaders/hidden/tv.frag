#version 330 core
// The lines of a picture tube. Bright things spill over the gaps, so bullets and letters stay whole.
#include "screen.glsl"

const float DEEPEST_GAP = 0.3;

uniform vec2 pictureSize;
uniform float hardScan; // how marked the lines are: 0 not at all, -8 lightly, -16 the most
uniform float resScale; // the height of a line, in pixels of a picture 1080 high

void main()
{
    // Lines of whole pixels do not beat against the screen's own.
    float period = max(round(resScale * pictureSize.y / 1080.0), 2.0);
    float gap = abs(2.0 * fract((gl_FragCoord.y - 0.5) / period) - 1.0);
    float depth = DEEPEST_GAP * min(abs(hardScan) / 16.0, 1.0);

    vec3 color = texelFetch(source, ivec2(gl_FragCoord.xy), 0).rgb;
    result = vec4(color * (1.0 + depth * (0.5 - gap) * (1.0 - color)), 1.0);
}
