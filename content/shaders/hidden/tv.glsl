// The lines of a picture tube. Bright things spill over the gaps, so bullets and letters stay whole.

const float DEEPEST_GAP = 0.3;

uniform float hardScan; // how marked the lines are: 0 not at all, -8 lightly, -16 the most
uniform float resScale; // the height of a line, in pixels of a picture 1080 high

vec3 filtered(vec3 color, vec2 at)
{
    // Lines of whole pixels do not beat against the screen's own.
    float period = max(round(resScale * pictureSize.y / 1080.0), 2.0);
    float gap = abs(2.0 * fract((at.y * pictureSize.y - 0.5) / period) - 1.0);
    float depth = DEEPEST_GAP * min(abs(hardScan) / 16.0, 1.0);
    return color * (1.0 + depth * (0.5 - gap) * (1.0 - color));
}
