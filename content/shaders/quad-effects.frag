#version 330 core
// A quad that flashes, shines or is masked.
#include "picture.glsl"

const float SHINE_SLANT = 0.35;

uniform sampler2D page;
uniform vec4 area;  // the sprite's corner and size on the page
uniform float shineLocation;
uniform float shineWidth;
uniform float shineOnly;
uniform Picture mask;
uniform mat3x2 toMask;

in vec2 uv;
in vec4 tint;
in float opacity;
in vec2 place;
in vec4 flash; // the colour, and in alpha the amount
out vec4 result;

float shine()
{
    vec2 fraction = (uv - area.xy) / area.zw;
    float along = (fraction.x + SHINE_SLANT * (1.0 - fraction.y)) / (1.0 + SHINE_SLANT);
    float reach = shineWidth / 2.0;
    float centre = mix(-reach, 1.0 + reach, shineLocation);
    return smoothstep(0.0, 0.6, (reach - abs(along - centre)) / max(reach, 1e-4));
}

float unmasked()
{
    vec2 fraction = toMask * vec3(place, 1.0);
    vec2 inside = step(0.0, fraction) * step(fraction, vec2(1.0));
    return inside.x * inside.y * min(2.0 * PICTURE_AT(mask, fraction).a, 1.0);
}

void main()
{
    vec4 texel = texture(page, uv);
    vec3 white = vec3(texel.a * opacity);
    float band = shine();

    vec4 color = texel * tint;
    color.rgb = mix(color.rgb, flash.rgb * white, flash.a);
    color.rgb = mix(color.rgb, white, 0.85 * band);
    result = mix(color, tint * texel.a * band, shineOnly) * unmasked();
}
