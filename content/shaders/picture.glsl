// A sprite handed to a shader: its atlas page, and its corner and size on it.
struct Picture
{
    sampler2D page;
    vec4 area;
};

#define PICTURE_AT(picture, fraction) textureLod(picture.page, picture.area.xy + picture.area.zw * (fraction), 0.0)
