uniform vec2 stride; // one pixel in the direction of the blur

vec3 pairAt(float pixels)
{
    return texture(source, uv - stride * pixels).rgb + texture(source, uv + stride * pixels).rgb;
}

// A bell with a long skirt, thirteen pixels wide. Each look between two pixels takes in both.
vec3 blurred()
{
    return 0.2 * texture(source, uv).rgb + 0.25 * pairAt(1.42) + 0.11 * pairAt(3.38) + 0.04 * pairAt(5.35);
}
