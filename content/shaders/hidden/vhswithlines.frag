#version 330 core
#include "screen.glsl"
#include "hidden/tape.glsl"

const float LINE_STRENGTH = 0.1;

uniform vec4 _ScanLinesColor;
uniform float _ScanLines; // the pixels between one line and the next

void main()
{
    float line = step(mod(gl_FragCoord.y, max(round(_ScanLines), 1.0) + 1.0), 1.0);
    result = vec4(mix(tape(), _ScanLinesColor.rgb, LINE_STRENGTH * line), 1.0);
}
