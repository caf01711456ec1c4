#version 330 core

layout(location = 0) in vec2 position;
layout(location = 1) in vec2 texel;
layout(location = 2) in vec4 color;
layout(location = 3) in vec2 light; // x brightens; y is how much of what lies behind is covered, 0 for an additive quad
layout(location = 4) in vec4 flashing; // the colour, and in alpha the amount

uniform vec4 view; // corner and size

out vec2 uv;
out vec4 tint; // premultiplied
out float opacity;
out vec2 place;
out vec2 onScreen;
out vec4 flash;

void main()
{
    uv = texel;
    tint = vec4(color.rgb * light.x, light.y) * color.a;
    opacity = color.a;
    flash = flashing;
    place = position;
    onScreen = (position - view.xy) / view.zw;
    gl_Position = vec4(onScreen * 2.0 - 1.0, 0.0, 1.0);
}
