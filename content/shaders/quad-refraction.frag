#version 330 core
// A ring of bent light. Lengths are shares of the quad's width.

const float SHIFT_PER_AMOUNT = 0.001;

uniform sampler2D behind;
uniform vec2 across; // the quad's edges on the screen
uniform vec2 up;
uniform float amount;
uniform float thickness;
uniform float innerRing;
uniform float outerLimit;
uniform float radius;

in vec2 uv;
in vec2 onScreen;
in float opacity;
out vec4 result;

void main()
{
    vec2 fromCentre = uv - 0.5;
    float far = max(length(fromCentre), 1e-4);
    float ring = 1.0 - smoothstep(0.0, max(thickness / 2.0, 1e-4), abs(far - radius));

    // However wide the ring, it has died away by the quad's edge.
    float limit = clamp(outerLimit, 1e-3, 0.5);
    float fade = smoothstep(innerRing, innerRing + 0.08, far) * (1.0 - smoothstep(0.7 * limit, limit, far));

    vec2 shift = fromCentre / far * ring * fade * amount * SHIFT_PER_AMOUNT * opacity;
    result = texture(behind, onScreen - shift.x * across - shift.y * up);
}
