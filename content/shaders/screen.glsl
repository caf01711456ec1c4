// What every whole-picture pass starts from.
uniform sampler2D source;

in vec2 uv;
out vec4 result;
