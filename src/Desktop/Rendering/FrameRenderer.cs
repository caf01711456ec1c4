using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Turns a draw list into a picture of any size, and shows it in the window or on a target that is read back.</summary>
sealed class FrameRenderer
{
    readonly GL _gl;
    readonly PageTextures _pages;
    readonly Backbuffer _picture;
    readonly QuadPainter _quads;
    readonly PostProcessor _post;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _pages = new PageTextures(gl);
        _picture = new Backbuffer(gl);
        _quads = new QuadPainter(gl, _pages, _picture);
        _post = new PostProcessor(gl, _pages, _picture);

        // Colours are premultiplied, so an additive quad is just one with no alpha and shares a batch with the others.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 1);
        gl.Disable(EnableCap.Dither);
    }

    /// <summary>
    /// Whether filters share passes and the last one draws straight onto the screen. Off, each filter takes a pass of its own
    /// and the picture is then copied: what a benchmark can compare with.
    /// </summary>
    public bool FoldsPasses
    {
        get => _post.Folds;
        set => _post.Folds = value;
    }

    /// <summary>Loads the pages of these pictures over the coming frames, and keeps them until others are wanted instead.</summary>
    public void Want(IEnumerable<Sprite> sprites) => _pages.Want(Atlas.PagesOf(sprites));

    /// <summary>
    /// Draws a picture of a size and stretches it over an area, in pixels, of the window, leaving the rest black. Where the
    /// picture fits the area pixel for pixel, its last pass over the whole picture draws straight onto the window, and what
    /// comes after it too, so that the picture is not copied once more.
    /// </summary>
    /// <param name="screen">What stands for the window, if not the window itself.</param>
    public void Show(DrawList list, int width, int height, Rect area, RenderTarget? screen = null)
    {
        var shown = new Screen(_gl, screen, area);
        var straight = FoldsPasses && area.Size == new Vector2(width, height) ? LastWhole(list) : -1;

        _picture.Resize(width, height);
        _picture.Front.Bind();
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        var passes = list.Passes;
        for (var i = 0; i < passes.Length; i++)
        {
            ref readonly var pass = ref passes[i];
            _quads.Paint(list, pass, straight >= 0 && i > straight ? shown : null);
            if (i == straight)
            {
                shown.Clear();
                _post.Apply(pass.Effects, pass.Filters, shown);
            }
            else if (PostProcessor.Changes(pass.Effects, pass.Filters))
            {
                _post.Apply(pass.Effects, pass.Filters);
            }
        }

        if (straight < 0)
        {
            shown.Clear();
            _picture.Front.CopyTo(screen, area);
        }
        _pages.EndFrame();
    }

    /// <summary>Copies what a target shows as RGBA bytes, top row first.</summary>
    public void ReadPixels(RenderTarget screen, Span<byte> pixels)
    {
        var flipped = _picture.Spare;
        flipped.Resize(screen.Width, screen.Height);
        screen.CopyTo(flipped, new Rect(0, screen.Height, screen.Width, 0));
        flipped.Bind();
        _gl.ReadPixels(0, 0, (uint)screen.Width, (uint)screen.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }

    /// <summary>
    /// The pass whose work on the whole picture ends in a single pass that can go straight to the screen, if no later pass
    /// works on the whole picture or reads it; else -1.
    /// </summary>
    static int LastWhole(DrawList list)
    {
        var passes = list.Passes;
        for (var i = passes.Length - 1; i >= 0; i--)
        {
            ref readonly var pass = ref passes[i];
            if (PostProcessor.Changes(pass.Effects, pass.Filters))
                return PostProcessor.EndsInOnePass(pass.Filters) ? i : -1;
            foreach (ref readonly var quad in list.Quads.Slice(pass.FirstQuad, pass.QuadCount))
            {
                if (quad.Material?.Refraction is not null)
                    return -1;
            }
        }
        return -1;
    }
}
