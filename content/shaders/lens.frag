#version 330 core
#include "screen.glsl"

uniform float bend; // -1 is the deepest pincushion, 1 the roundest barrel
uniform float zoom;

void main()
{
    vec2 fromCentre = uv - 0.5;
    float outwards = 2.0 * dot(fromCentre, fromCentre);

    // The corners stay where they are, so that little from beyond the edge is drawn in.
    float stretch = 1.0 + 0.45 * bend * (outwards - 1.0);
    vec2 from = 0.5 + fromCentre * stretch / max(zoom, 0.01);

    // What still is, is mirrored, which shows less than a smeared edge.
    result = texture(source, 1.0 - abs(1.0 - abs(from)));
}
