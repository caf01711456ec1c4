#include "hidden/tape.glsl"

const float LINE_STRENGTH = 0.1;

uniform vec4 _ScanLinesColor;
uniform float _ScanLines; // the pixels between one line and the next

vec3 filtered(vec2 at)
{
    float line = step(mod(at.y * pictureSize.y, max(round(_ScanLines), 1.0) + 1.0), 1.0);
    return mix(tape(at), _ScanLinesColor.rgb, LINE_STRENGTH * line);
}
