using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>
/// The passes that work on the whole picture: bloom, vignette, lens distortion and image filters. The filters are folded into
/// as few passes over the picture as they allow, most often one, and the last of them can draw straight onto the screen.
/// </summary>
sealed partial class PostProcessor(GL gl, PageTextures pages, Backbuffer picture)
{
    /// <summary>The glow is worked out at this height whatever the picture's, so it is always as wide and as cheap.</summary>
    const int GlowHeight = 135;

    readonly Dictionary<string, Shader> _shaders = [];
    readonly Dictionary<string, bool> _readsElsewhere = [];
    readonly RenderTarget _glow = new(gl);
    readonly RenderTarget _halfBlurred = new(gl);

    /// <summary>Whether filters share passes; if not, each takes one of its own.</summary>
    public bool Folds { get; set; } = true;

    /// <summary>Whether the effects and filters change the picture at all.</summary>
    public static bool Changes(PostEffects? effects, IReadOnlyList<ImageFilter> filters) =>
        HasLens(effects) || HasGlow(effects) || filters.Count > 0;

    /// <summary>Whether their last pass can draw the picture onto the screen, in place of a copy.</summary>
    public static bool EndsInOnePass(IReadOnlyList<ImageFilter> filters) => filters.Count > 0;

    /// <param name="screen">Where the last pass draws, if not back into the picture.</param>
    public void Apply(PostEffects? effects, IReadOnlyList<ImageFilter> filters, Screen? screen = null)
    {
        if (HasLens(effects))
        {
            var lens = Use("lens");
            lens.Set("bend", effects.DistortionIntensity / 100);
            lens.Set("zoom", effects.DistortionScale);
            RedrawPicture();
        }
        if (HasGlow(effects))
            AddGlowAndVignette(effects);
        for (var first = 0; first < filters.Count;)
        {
            var end = FoldableFrom(filters, first);
            Filter(filters, first, end, end == filters.Count ? screen : null);
            first = end;
        }
    }

    static bool HasLens([NotNullWhen(true)] PostEffects? effects) =>
        effects is not null && (effects.DistortionIntensity != 0 || effects.DistortionScale != 1);

    static bool HasGlow([NotNullWhen(true)] PostEffects? effects) =>
        effects is not null && (effects.BloomIntensity > 0 || effects.VignetteIntensity > 0);

    /// <summary>
    /// Where a run of filters that one pass can apply ends. Each filter there works on what the ones before it would have
    /// made of the same spot, so a filter that reads its picture elsewhere than at its own pixel makes the ones before it
    /// do their work again for each look: one such filter is cheap, a second waits for the next pass. A shader's uniforms
    /// take only one set of values, so a shader seen again waits too.
    /// </summary>
    int FoldableFrom(IReadOnlyList<ImageFilter> filters, int first)
    {
        if (!Folds)
            return first + 1;

        var readsElsewhere = false;
        for (var end = first; end < filters.Count; end++)
        {
            var shader = filters[end].Shader;
            var seen = false;
            for (var i = first; i < end; i++)
                seen |= filters[i].Shader == shader;
            if (seen || readsElsewhere && ReadsElsewhere(shader))
                return end;
            readsElsewhere |= ReadsElsewhere(shader);
        }
        return filters.Count;
    }

    /// <summary>Sends the picture through a run of filters in one pass.</summary>
    /// <param name="screen">Where to draw, if not back into the picture.</param>
    void Filter(IReadOnlyList<ImageFilter> filters, int first, int end, Screen? screen)
    {
        var key = string.Join('+', Enumerable.Range(first, end - first).Select(i => filters[i].Shader));
        if (!_shaders.TryGetValue(key, out var shader))
            _shaders[key] = shader = new Shader(gl, "screen.vert", FoldedText(filters, first, end), key);
        shader.Use();
        shader.Set("pictureSize", picture.Front.Size);
        shader.Set("origin", screen?.Area.Min ?? Vector2.Zero);

        var unit = 1;
        for (var i = first; i < end; i++)
        {
            foreach (var (name, value) in filters[i].Floats)
                shader.Set(name, value);
            foreach (var (name, color) in filters[i].Colors)
                shader.Set(name, color);
            foreach (var (name, sprite) in filters[i].Textures)
            {
                var region = Atlas.RegionOf(sprite);
                shader.Set(name, pages.Get(region.Page), region.Area, unit++);
            }
        }

        if (screen is not { } shown)
        {
            RedrawPicture();
            return;
        }
        gl.Disable(EnableCap.Blend);
        shown.Bind();
        picture.Front.Texture.Bind();
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>
    /// Each filter's file has a function <c>filtered</c>. One that works on each pixel alone is handed its colour and its place
    /// in the picture; one that reads elsewhere is handed only the place, and reads the picture through <c>before</c>. Both
    /// may use <c>pictureSize</c>, in pixels.
    /// </summary>
    string FoldedText(IReadOnlyList<ImageFilter> filters, int first, int end)
    {
        // Then the picture is only ever read at the pixel being drawn, which is cheaper than between pixels.
        var ownPixel = !Enumerable.Range(first, end - first).Any(i => ReadsElsewhere(filters[i].Shader));
        var text = new StringBuilder($$"""
            #version 330 core
            #include "screen.glsl"

            uniform vec2 pictureSize;
            uniform vec2 origin; // the corner of the area drawn on, in pixels

            vec3 stage0(vec2 at)
            {
                return {{(ownPixel ? "texelFetch(source, ivec2(gl_FragCoord.xy - origin), 0)" : "texture(source, at)")}}.rgb;
            }

            """);
        for (var stage = 1; stage <= end - first; stage++)
        {
            var shader = filters[first + stage - 1].Shader;
            var input = ReadsElsewhere(shader) ? "at" : $"stage{stage - 1}(at), at";
            text.Append($$"""

                #define filtered filter{{stage}}
                #define before stage{{stage - 1}}
                #include "{{FileOf(shader)}}"
                #undef before
                #undef filtered

                vec3 stage{{stage}}(vec2 at)
                {
                    return clamp(filter{{stage}}({{input}}), 0.0, 1.0);
                }

                """);
        }
        text.Append($$"""

            void main()
            {
                result = vec4(stage{{end - first}}(uv), 1.0);
            }

            """);
        return text.ToString();
    }

    bool ReadsElsewhere(string shader)
    {
        if (!_readsElsewhere.TryGetValue(shader, out var elsewhere))
            _readsElsewhere[shader] = elsewhere = !HandedItsColour().IsMatch(Shader.Read(FileOf(shader)));
        return elsewhere;
    }

    static string FileOf(string shader) => $"{shader.ToLowerInvariant()}.glsl";

    /// <summary>
    /// Both are soft, so they share one small overlay: the glow is its colour and the shade its alpha. Blending it over the
    /// picture reads less than a pass that reads both, and keeps the filters after it to one look at the picture each.
    /// </summary>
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
            _shaders[name] = shader = new Shader(gl, "screen.vert", $"{name}.frag");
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

    [GeneratedRegex(@"\bfiltered\s*\(\s*vec3\b")]
    private static partial Regex HandedItsColour();
}
