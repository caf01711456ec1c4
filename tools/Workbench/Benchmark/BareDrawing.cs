/*
 * Draws a frame's list with direct OpenGL calls into textures of its own. Draw and Take both go
 * through Render, which takes the context, sizes the full-size targets and hands over to
 * DrawFrame. There all the quads are uploaded once, and then each pass draws its quads and runs
 * its lens, glow and filters in that order. The picture so far is held in _front; the lens and
 * most filters read it, write _back and swap the two, so that the next step finds its input in
 * _front again. Textures and shaders are made on first use and kept in dictionaries.
 */
using System.Text.RegularExpressions;
using DuskQuirion.Desktop.Rendering;
using DuskQuirion.Desktop.Windowing;
using Silk.NET.OpenGL;
using Shader = DuskQuirion.Desktop.Rendering.Shader;
using Texture = DuskQuirion.Desktop.Rendering.Texture;
using SkiaSharp;
using static SDL.SDL3;

namespace DuskQuirion.Workbench;

/// <summary>
/// The benchmark's floor: a draw list drawn the plainest way that OpenGL allows, in a context of its own, for the renderer's
/// time to be weighed against. The same pages with the same mip levels, the same quads in the same order with the same
/// blending, and the same passes over the whole picture with the same shaders: the glow, the lens, and each filter in a pass
/// of its own, the last one onto the screen. What it leaves out is cleverness: every quad goes through one shader with its
/// flash, blending is never switched off, and the vertices of all quads go up in one buffer a frame, drawn as one call for
/// each run of quads on the same page.
/// </summary>
/// <remarks>Made after a <see cref="PictureTaker"/>, whose hidden window it shares the display of.</remarks>
sealed unsafe partial class BareDrawing : IDisposable
{
    const int GlowHeight = 135;

    /// <summary>
    /// The view holds the least corner in xy and the size in zw, and maps onto clip space from -1
    /// to 1. With a view of (-8, -4.5, 16, 9), x = 0 becomes 8 / 16 * 2 - 1 = 0, the middle.
    /// </summary>
    const string QuadVertex = """
        #version 330 core
        layout(location = 0) in vec2 position;
        layout(location = 1) in vec2 texel;
        layout(location = 2) in vec4 tint;
        layout(location = 3) in vec4 flash;
        uniform vec4 view;
        out vec2 uv;
        out vec4 color;
        out vec4 flashing;

        void main()
        {
            uv = texel;
            color = tint;
            flashing = flash;
            gl_Position = vec4((position - view.xy) / view.zw * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    /// <summary>
    /// The flash's alpha is the weight of the mix, so zero leaves the tinted texel as it is. Its
    /// colour is multiplied by the texel's alpha, which keeps the flash within the sprite's shape.
    /// The alpha of the result is not touched by the flash.
    /// </summary>
    const string QuadFragment = """
        #version 330 core
        uniform sampler2D page;
        in vec2 uv;
        in vec4 color;
        in vec4 flashing;
        out vec4 result;

        void main()
        {
            vec4 texel = texture(page, uv);
            result = texel * color;
            result.rgb = mix(result.rgb, flashing.rgb * texel.a, flashing.a);
        }
        """;

    readonly GlWindow _window;
    readonly GL _gl;
    readonly uint _quadProgram, _vertexArray, _vertices, _indices;
    readonly int _viewAt;
    readonly Dictionary<IPage, Texture> _pages = [];
    /// <summary>
    /// Holds two kinds of key: the short names given to Use, and the filters' file names, which end
    /// in .glsl and so stay apart from them.
    /// </summary>
    readonly Dictionary<string, Shader> _shaders = [];
    readonly Target _glow, _halfBlurred, _screen;
    Target _front, _back;
    /// <summary>
    /// Grows but never shrinks, so it may be longer than the frame needs; Upload sends only the
    /// part that it has just filled.
    /// </summary>
    Vertex[] _buffer = [];
    /// <summary>
    /// How many quads the index buffer covers. The indices follow one fixed pattern, so they are
    /// rebuilt only for a frame with more quads than this.
    /// </summary>
    int _indexedQuads;

    public BareDrawing()
    {
        _window = new GlWindow("", 1, 1, SDL.SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        _gl = _window.Gl;
        _quadProgram = Program(QuadVertex, QuadFragment);
        _viewAt = _gl.GetUniformLocation(_quadProgram, "view");

        _vertexArray = _gl.GenVertexArray();
        // The vertex array must be bound first: it records the index buffer's binding and the
        // attributes' layout, and later on binding it alone brings both back.
        _gl.BindVertexArray(_vertexArray);
        _vertices = _gl.GenBuffer();
        _indices = _gl.GenBuffer();
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BindBuffer(GLEnum.ElementArrayBuffer, _indices);
        // The offsets follow the fields of Vertex: eight bytes of position, eight of texel, four
        // of tint and four of flash, 24 in all.
        Attribute(0, 2, GLEnum.Float, 0);
        Attribute(1, 2, GLEnum.Float, 8);
        Attribute(2, 4, GLEnum.UnsignedByte, 16);
        Attribute(3, 4, GLEnum.UnsignedByte, 20);

        (_front, _back, _glow, _halfBlurred, _screen) = (new(_gl), new(_gl), new(_gl), new(_gl), new(_gl));
        // Blending for premultiplied colours: the source is added whole, and what lies beneath is
        // dimmed by the source's alpha. With an alpha of zero nothing is dimmed, which is how
        // additive quads work without a change of state.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.ClearColor(0, 0, 0, 1);
        _gl.Disable(EnableCap.Dither);
        _window.Release();
    }

    /// <summary>Draws a frame onto a screen of its size and waits for its last pixel, as the renderer is timed.</summary>
    public void Draw(DrawList list, int width, int height) => Render(list, width, height, []);

    public SKBitmap Take(DrawList list, int width, int height)
    {
        // The format matches the four bytes of red, green, blue and alpha that ReadBack asks for,
        // so the pixels go straight into the bitmap's memory. The caller owns the bitmap.
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Render(list, width, height, bitmap.GetPixelSpan());
        return bitmap;
    }

    public void Dispose() => _window.Dispose();

    void Render(DrawList list, int width, int height, Span<byte> pixels)
    {
        _window.MakeCurrent();
        try
        {
            _screen.Resize(width, height);
            _front.Resize(width, height);
            _back.Resize(width, height);
            DrawFrame(list);
            // Draw passes an empty span, so a timed frame does not pay for reading pixels back.
            if (!pixels.IsEmpty)
                ReadBack(pixels);
            _gl.Finish();
        }
        finally
        {
            // The context is let go even when Upload refuses a quad by throwing.
            _window.Release();
        }
    }

    void DrawFrame(DrawList list)
    {
        Upload(list);
        _gl.Enable(EnableCap.Blend);
        _front.Bind();
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        var onScreen = false;
        var passes = list.Passes;
        // The last pass that has effects or filters, or -1. Only filters of that pass may go
        // straight to the screen, as any later effect still has to read the picture from _front.
        // With filters in pass 0 and only effects in pass 1 this is 1, no filter qualifies, and
        // the picture is copied at the end.
        var lastWhole = -1;
        for (var i = 0; i < passes.Length; i++)
        {
            if (passes[i].Effects is not null || passes[i].Filters.Count > 0)
                lastWhole = i;
        }
        for (var i = 0; i < passes.Length; i++)
        {
            ref readonly var pass = ref passes[i];
            // Once a filter has written the screen, the quads of later passes are laid on top of
            // it there. The screen needs no clearing before that, as the filter covers it whole
            // with blending off.
            DrawQuads(list, pass, onScreen ? _screen : _front);
            // No bend and a zoom of one need no pass. The lens comes before the glow, so the glow
            // is made from the bent picture.
            if (pass.Effects is { } effects && (effects.DistortionIntensity != 0 || effects.DistortionScale != 1))
                Lens(effects);
            if (pass.Effects is { } glowing && (glowing.BloomIntensity > 0 || glowing.VignetteIntensity > 0))
                Glow(glowing);
            for (var f = 0; f < pass.Filters.Count; f++)
            {
                // The very last filter of the frame draws onto the screen, and whatever comes after it too.
                var last = f == pass.Filters.Count - 1 && i == lastWhole;
                // With two filters in the last such pass, the first goes from _front to _back and
                // the two are swapped; the second reads that result and goes to the screen, with
                // no swap.
                Filter(pass.Filters[f], last ? _screen : _back);
                if (last)
                    onScreen = true;
                else
                    (_front, _back) = (_back, _front);
            }
        }
        if (!onScreen)
            Copy(_front, _screen);
    }

    /// <summary>The vertices of every quad of the frame, in one buffer.</summary>
    void Upload(DrawList list)
    {
        var quads = list.Quads;
        if (_buffer.Length < quads.Length * 4)
            _buffer = new Vertex[quads.Length * 4];
        if (_indexedQuads < quads.Length)
            IndexQuads(quads.Length);

        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            // Whatever the one quad shader cannot show is refused here, so that the floor is never
            // timed on a picture that differs from the renderer's.
            if (quad.Mask != DrawList.NoMask || quad.Material is { Refraction: not null } or { ShineWidth: > 0 } or
                { ShineOnly: true } or { GlowPower: not 0 } || quad.Material is { } tiled &&
                (tiled.TextureOffset != Vector2.Zero || tiled.Tiling != Vector2.One))
            {
                throw new NotSupportedException("The floor draws plain, flashing and additive quads only.");
            }

            // An unseen quad is drawn with no area, as the renderer skips it.
            var at = 4 * i;
            // Alpha is the top byte. The four colours joined by OR have none only if every corner
            // has none, so a quad with a single visible corner is still drawn.
            if ((quad.BottomLeftColor | quad.BottomRightColor | quad.TopRightColor | quad.TopLeftColor) >> 24 == 0)
            {
                // The slot is kept, because quad i must own vertices 4i to 4i + 3 for the indices
                // to fit. It has to be cleared, as the buffer still holds vertices of an earlier
                // frame.
                _buffer.AsSpan(at, 4).Clear();
                continue;
            }

            var area = Atlas.RegionOf(quad.Sprite).Area;
            var (min, max) = (area.PointAt(quad.Region.Min), area.PointAt(quad.Region.Max));
            var additive = quad.Blend == Blend.Additive;
            var flash = quad.Material is { FlashAmount: > 0 } material ? material : null;
            // The corners run round the quad, as the two triangles of IndexQuads expect.
            _buffer[at] = Corner(quad.BottomLeft, min, quad.BottomLeftColor, additive, flash);
            _buffer[at + 1] = Corner(quad.BottomRight, new Vector2(max.X, min.Y), quad.BottomRightColor, additive, flash);
            _buffer[at + 2] = Corner(quad.TopRight, max, quad.TopRightColor, additive, flash);
            _buffer[at + 3] = Corner(quad.TopLeft, new Vector2(min.X, max.Y), quad.TopLeftColor, additive, flash);
        }
        _gl.BindVertexArray(_vertexArray);
        _gl.BindBuffer(GLEnum.ArrayBuffer, _vertices);
        _gl.BufferData<Vertex>(GLEnum.ArrayBuffer, _buffer.AsSpan(0, quads.Length * 4), GLEnum.StreamDraw);
    }

    /// <summary>Premultiplies the colour, with no alpha where the quad adds light, and the flash by the quad's opacity.</summary>
    static Vertex Corner(Vector2 position, Vector2 texel, uint packed, bool additive, Material? flash)
    {
        var (r, g, b, a) = (packed & 0xFF, packed >> 8 & 0xFF, packed >> 16 & 0xFF, packed >> 24);
        // Adding 127 before dividing by 255 rounds to the nearest: 255 at an alpha of 128 gives
        // 32767 / 255 = 128. The channels go back to the places they came from, red lowest and
        // alpha highest.
        var tint = (r * a + 127) / 255 | (g * a + 127) / 255 << 8 | (b * a + 127) / 255 << 16 | (additive ? 0 : a) << 24;
        uint flashing = 0;
        if (flash is not null)
        {
            var color = flash.FlashColor;
            var opacity = a / 255f;
            // Only the colour is scaled by the opacity. The amount stays whole in the alpha, where
            // the shader takes it as the weight of the mix.
            flashing = new Color(color.R * opacity, color.G * opacity, color.B * opacity, flash.FlashAmount).Packed;
        }
        return new Vertex(position, texel, tint, flashing);
    }

    void IndexQuads(int quads)
    {
        var indices = new uint[quads * 6];
        for (uint quad = 0; quad < quads; quad++)
        {
            // Six indices for four vertices: quad 1 fills places 6 to 11 with 4, 5, 6 and 4, 6, 7.
            var (at, first) = (quad * 6, quad * 4);
            (indices[at], indices[at + 1], indices[at + 2]) = (first, first + 1, first + 2);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (first, first + 2, first + 3);
        }
        // Binding the vertex array also brings back its index buffer, which is the one that the
        // next call fills.
        _gl.BindVertexArray(_vertexArray);
        _gl.BufferData<uint>(GLEnum.ElementArrayBuffer, indices, GLEnum.StaticDraw);
        _indexedQuads = quads;
    }

    /// <summary>One draw call for each run of quads that lie on the same page.</summary>
    void DrawQuads(DrawList list, in DrawPass pass, Target target)
    {
        target.Bind();
        _gl.Enable(EnableCap.Blend);
        _gl.UseProgram(_quadProgram);
        _gl.Uniform4(_viewAt, pass.View.Min.X, pass.View.Min.Y, pass.View.Width, pass.View.Height);
        _gl.BindVertexArray(_vertexArray);
        // The shader's page sampler is never set and so keeps its initial value of 0, which means
        // that the page must be bound on unit 0.
        _gl.ActiveTexture(TextureUnit.Texture0);

        var quads = list.Quads;
        var end = pass.FirstQuad + pass.QuadCount;
        // Only neighbours are joined, since blending depends on the order. Pages A, A, B, A make
        // three calls, not two.
        for (var first = pass.FirstQuad; first < end;)
        {
            var page = Atlas.RegionOf(quads[first].Sprite).Page;
            var next = first + 1;
            while (next < end && Atlas.RegionOf(quads[next].Sprite).Page == page)
                next++;
            Texture(page).Bind();
            // The start is an offset in bytes into the index buffer: quad 10 begins at 10 * 6 * 4
            // = 240.
            _gl.DrawElements(PrimitiveType.Triangles, (uint)((next - first) * 6), DrawElementsType.UnsignedInt,
                (void*)(first * 6 * sizeof(uint)));
            first = next;
        }
    }

    void Lens(PostEffects effects)
    {
        var lens = Use("lens", "lens.frag");
        lens.Set("bend", effects.DistortionIntensity / 100);
        lens.Set("zoom", effects.DistortionScale);
        Pass(_front, _back);
        (_front, _back) = (_back, _front);
    }

    /// <summary>The glow and the vignette, as the renderer makes them: shrunk, blurred both ways and laid over the picture.</summary>
    void Glow(PostEffects effects)
    {
        // Keeps the picture's proportions in whole pixels: 1920 by 1080 gives 135 * 1920 / 1080 =
        // 240.
        var width = GlowHeight * _front.Width / _front.Height;
        _glow.Resize(width, GlowHeight);
        _halfBlurred.Resize(width, GlowHeight);

        var bright = Use("bloom-bright", "bloom-bright.frag");
        bright.Set("threshold", effects.BloomThreshold);
        bright.Set("cell", Vector2.One / new Vector2(width, GlowHeight));
        // Each Use must come before its Pass, which draws with whatever program is current. The
        // blur goes by way of _halfBlurred because a target cannot be read while it is drawn into.
        Pass(_front, _glow);
        Use("bloom-across", "bloom-across.frag").Set("stride", new Vector2(1f / width, 0));
        Pass(_glow, _halfBlurred);
        var overlay = Use("bloom-overlay", "bloom-overlay.frag");
        overlay.Set("stride", new Vector2(0, 1f / GlowHeight));
        overlay.Set("intensity", effects.BloomIntensity);
        overlay.Set("vignette", effects.VignetteIntensity);
        Pass(_halfBlurred, _glow);
        Use("copy", "copy.frag");
        // Blended straight onto _front, so there is no swap here, unlike after the lens.
        Pass(_glow, _front, blend: true);
    }

    void Filter(ImageFilter filter, Target destination)
    {
        var file = $"{filter.Shader.ToLowerInvariant()}.glsl";
        if (!_shaders.TryGetValue(file, out var shader))
        {
            // A filter's function comes in two shapes. One whose first parameter is a vec3 is
            // handed the colour already read, and then the place; any other gets the place only
            // and reads for itself.
            var call = HandedItsColour().IsMatch(Shader.Read(file)) ? "texture(source, uv).rgb, uv" : "uv";
            // The function before stands ahead of the include, as GLSL wants a function declared
            // before its use; through it a filter can read the picture at any place. Holes take
            // double braces here, so the shader's single ones stand as they are.
            var text = $$"""
                #version 330 core
                #include "screen.glsl"
                uniform vec2 pictureSize;
                vec3 before(vec2 at) { return texture(source, at).rgb; }
                #include "{{file}}"
                void main() { result = vec4(clamp(filtered({{call}}), 0.0, 1.0), 1.0); }
                """;
            _shaders[file] = shader = new Shader(_gl, "screen.vert", text, file);
        }
        shader.Use();
        shader.Set("pictureSize", _front.Size);
        foreach (var (name, value) in filter.Floats)
            shader.Set(name, value);
        foreach (var (name, color) in filter.Colors)
            shader.Set(name, color);
        // Unit 0 is left for the picture itself, which Pass binds there.
        var unit = 1;
        foreach (var (name, sprite) in filter.Textures)
        {
            var region = Atlas.RegionOf(sprite);
            shader.Set(name, Texture(region.Page), region.Area, unit++);
        }
        Pass(_front, destination);
    }

    void Copy(Target source, Target destination)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, source.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, destination.Framebuffer);
        _gl.BlitFramebuffer(0, 0, source.Width, source.Height, 0, 0, destination.Width, destination.Height,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>One triangle over the whole of the destination, reading the source.</summary>
    void Pass(Target source, Target destination, bool blend = false)
    {
        // Blending is set on every call, as DrawQuads leaves it on. With it off the triangle
        // replaces each pixel, so old contents of the destination do not matter.
        if (blend)
            _gl.Enable(EnableCap.Blend);
        else
            _gl.Disable(EnableCap.Blend);
        destination.Bind();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, source.Texture);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    /// <summary>Rows top first, as the renderer hands them.</summary>
    void ReadBack(Span<byte> pixels)
    {
        using var flipped = new Target(_gl);
        flipped.Resize(_screen.Width, _screen.Height);
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _screen.Framebuffer);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, flipped.Framebuffer);
        // OpenGL counts rows from the bottom, so the destination's top and bottom are exchanged:
        // at a height of 1080, row 0 lands in row 1079. ReadPixels then starts with the top of the
        // picture.
        _gl.BlitFramebuffer(0, 0, _screen.Width, _screen.Height, 0, _screen.Height, _screen.Width, 0,
            ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        _gl.BindFramebuffer(GLEnum.Framebuffer, flipped.Framebuffer);
        _gl.ReadPixels(0, 0, (uint)_screen.Width, (uint)_screen.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    Shader Use(string key, string file)
    {
        if (!_shaders.TryGetValue(key, out var shader))
            _shaders[key] = shader = new Shader(_gl, "screen.vert", file);
        return shader.Use();
    }

    /// <summary>A page's own texture, made the first time that it is drawn: before any frame is timed.</summary>
    Texture Texture(IPage page)
    {
        if (!_pages.TryGetValue(page, out var texture))
            page.UploadTo(_pages[page] = texture = new Texture(_gl));
        return texture;
    }

    uint Program(string vertex, string fragment)
    {
        var program = _gl.CreateProgram();
        foreach (var (type, text) in new[] { (ShaderType.VertexShader, vertex), (ShaderType.FragmentShader, fragment) })
        {
            var shader = _gl.CreateShader(type);
            _gl.ShaderSource(shader, text);
            _gl.CompileShader(shader);
            if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
                throw new InvalidOperationException(_gl.GetShaderInfoLog(shader));
            _gl.AttachShader(program, shader);
            // A shader that is still attached is only marked for deletion and goes when the
            // program does.
            _gl.DeleteShader(shader);
        }
        _gl.LinkProgram(program);
        if (_gl.GetProgram(program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException(_gl.GetProgramInfoLog(program));
        return program;
    }

    void Attribute(uint index, int size, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        // Bytes are normalised, so 255 reaches the shader as 1.0, while floats pass unchanged. The
        // pointer refers to the array buffer bound at this moment, so _vertices must be bound
        // before.
        _gl.VertexAttribPointer(index, size, type, normalized: type != GLEnum.Float, (uint)sizeof(Vertex), (void*)offset);
    }

    [GeneratedRegex(@"\bfiltered\s*\(\s*vec3\b")]
    private static partial Regex HandedItsColour();

    /// <summary>
    /// The order and size of these fields are what the offsets in the constructor describe; change
    /// them together.
    /// </summary>
    readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Tint, uint Flash);

    /// <summary>A texture that is drawn into.</summary>
    sealed class Target(GL gl) : IDisposable
    {
        public uint Framebuffer { get; } = gl.GenFramebuffer();
        public uint Texture { get; } = gl.GenTexture();
        public int Width { get; private set; }
        public int Height { get; private set; }
        public Vector2 Size => new(Width, Height);

        public void Resize(int width, int height)
        {
            // An unchanged size keeps the storage, so frames of one size allocate only once. A new
            // target is 0 by 0, and its first real size gets through.
            if (width == Width && height == Height)
                return;
            (Width, Height) = (width, height);
            gl.BindTexture(TextureTarget.Texture2D, Texture);
            gl.TexImage2D(GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba,
                GLEnum.UnsignedByte, null);
            // There is one level only, and the default minifying filter would want mip levels and
            // leave the texture incomplete.
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture, 0);
        }

        public void Bind()
        {
            gl.BindFramebuffer(GLEnum.Framebuffer, Framebuffer);
            // The viewport goes with the target, as the glow's targets are smaller than the
            // picture.
            gl.Viewport(0, 0, (uint)Width, (uint)Height);
        }

        public void Dispose()
        {
            gl.DeleteFramebuffer(Framebuffer);
            gl.DeleteTexture(Texture);
        }
    }
}
