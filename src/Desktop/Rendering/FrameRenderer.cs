using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Turns a draw list into a picture of any size, which can then be shown in the window or read back.</summary>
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

    /// <summary>Loads the pictures of some art folders over the coming frames.</summary>
    public void Preload(string[] folders) => _pages.Preload(Atlas.PagesOf(folders));

    public void Render(DrawList list, int width, int height)
    {
        _picture.Resize(width, height);
        _picture.Front.Bind();
        _gl.Clear(ClearBufferMask.ColorBufferBit);

        foreach (ref readonly var pass in list.Passes)
        {
            _quads.Paint(list, pass);
            if (pass.Effects is not null || pass.Filters.Count > 0)
                _post.Apply(pass.Effects, pass.Filters);
        }
        _pages.EndFrame();
    }

    /// <summary>Stretches the picture over an area of the window, in pixels, and leaves the rest black.</summary>
    /// <param name="screen">What stands for the window, if not the window itself.</param>
    public void Present(Rect area, RenderTarget? screen = null)
    {
        if (screen is null)
            _gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        else
            screen.Bind();
        _gl.Clear(ClearBufferMask.ColorBufferBit);
        _picture.Front.CopyTo(screen, area);
    }

    /// <summary>Copies the picture as RGBA bytes, top row first.</summary>
    public void ReadPixels(Span<byte> pixels)
    {
        var (front, flipped) = (_picture.Front, _picture.Spare);
        front.CopyTo(flipped, new Rect(0, front.Height, front.Width, 0));
        flipped.Bind();
        _gl.ReadPixels(0, 0, (uint)front.Width, (uint)front.Height, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);
    }
}
