using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>The passes that work on the whole picture: bloom, vignette, lens distortion and image filters.</summary>
sealed class PostProcessor(GL gl, PageTextures pages, Backbuffer picture)
{
    /// <summary>The glow is worked out at this height whatever the picture's, so it is always as wide and as cheap.</summary>
    const int GlowHeight = 135;

    readonly Dictionary<string, Shader> _shaders = [];
    readonly RenderTarget _glow = new(gl);
    readonly RenderTarget _halfBlurred = new(gl);

    public void Apply(PostEffects effects)
    {
        if (effects.DistortionIntensity != 0 || effects.DistortionScale != 1)
        {
            var lens = Use("lens");
            lens.Set("bend", effects.DistortionIntensity / 100);
            lens.Set("zoom", effects.DistortionScale);
            RedrawPicture();
        }
        if (effects.BloomIntensity > 0 || effects.VignetteIntensity > 0)
            AddGlowAndVignette(effects);
    }

    public void Apply(ImageFilter filter)
    {
        var shader = Use(filter.Shader);
        shader.Set("pictureSize", picture.Front.Size);
        foreach (var (name, value) in filter.Floats)
            shader.Set(name, value);
        foreach (var (name, color) in filter.Colors)
            shader.Set(name, color);

        var unit = 1;
        foreach (var (name, sprite) in filter.Textures)
        {
            var region = Atlas.RegionOf(sprite);
            shader.Set(name, pages.Get(region.Page), region.Area, unit++);
        }
        RedrawPicture();
    }

    /// <summary>Both are soft, so they share one small overlay: the glow is its colour and the shade its alpha.</summary>
    void AddGlowAndVignette(PostEffects effects)
    {
        var width = GlowHeight * picture.Front.Width / picture.Front.Height;
        _glow.Resize(width, GlowHeight);
        _halfBlurred.Resize(width, GlowHeight);

        var bright = Use("bloom-bright");
        bright.Set("threshold", effects.BloomThreshold);
        bright.Set("cell", Vector2.One / _glow.Size);
        Draw(picture.Front, _glow);

        Use("bloom-across").Set("stride", new Vector2(1f / width, 0));
        Draw(_glow, _halfBlurred);

        var overlay = Use("bloom-overlay");
        overlay.Set("stride", new Vector2(0, 1f / GlowHeight));
        overlay.Set("intensity", effects.BloomIntensity);
        overlay.Set("vignette", effects.VignetteIntensity);
        Draw(_halfBlurred, _glow);

        Use("copy");
        Draw(_glow, picture.Front, blend: true);
    }

    void RedrawPicture()
    {
        picture.Swap();
        Draw(picture.Spare, picture.Front);
    }

    Shader Use(string name)
    {
        if (!_shaders.TryGetValue(name, out var shader))
            _shaders[name] = shader = new Shader(gl, "screen.vert", $"{name.ToLowerInvariant()}.frag");
        return shader.Use();
    }

    void Draw(RenderTarget source, RenderTarget destination, bool blend = false)
    {
        if (blend)
            gl.Enable(EnableCap.Blend);
        else
            gl.Disable(EnableCap.Blend);
        destination.Bind();
        source.Texture.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}
