// The look of a worn video tape, kept light: colour fringes towards the sides, grain, and one wandering band of bad tracking.
#include "picture.glsl"

const float FRINGE = 0.07;      // of _OffsetColor, at the very edge
const float JITTER = 0.02;      // of _OffsetPosY, inside the band
const float GRAIN = 0.07;       // of _Intensity
const float BAND_REACH = 0.035; // of the picture's height

uniform float _OffsetDistortion; // the band slips sideways by the picture's width divided by this
uniform float _OffsetColor;
uniform float _OffsetNoiseX;
uniform float _OffsetNoiseY;
uniform float _OffsetPosY;
uniform float _Intensity;
uniform Picture _SecondaryTex;

vec3 tape(vec2 at)
{
    float band = max(1.0 - abs(fract(at.y + 0.25 * _OffsetNoiseY + 0.35) - 0.5) / BAND_REACH, 0.0);
    vec2 from = at + band * vec2(1.0 / max(_OffsetDistortion, 50.0), JITTER * _OffsetPosY);

    vec2 fringe = vec2(FRINGE * _OffsetColor * (2.0 * at.x - 1.0), 0.0);
    vec3 color = vec3(before(from + fringe).r, before(from).gb);

    float noise = PICTURE_AT(_SecondaryTex, fract(at * 2.0 + vec2(_OffsetNoiseX, _OffsetNoiseY) * 7.0)).g;
    return color + (noise - 0.5) * GRAIN * _Intensity * (1.0 + band);
}
