using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>A texture that can be drawn into. Its first row is the bottom one.</summary>
sealed class RenderTarget(GL gl)
{
    readonly uint _framebuffer = gl.GenFramebuffer();

    public Texture Texture { get; } = new(gl);
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);

    public void Resize(int width, int height)
    {
        (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        if (width == Width && height == Height)
            return;

        (Width, Height) = (width, height);
        Texture.Upload(width, height, pixels: 0);
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Texture.Handle, 0);
    }

    /// <summary>Makes this what is drawn into and read from.</summary>
    public void Bind() => Bind(new Rect(Vector2.Zero, Size));

    /// <summary>Makes this what is drawn into and read from, and an area of it, in pixels, what is drawn on.</summary>
    public void Bind(Rect area)
    {
        gl.BindFramebuffer(GLEnum.Framebuffer, _framebuffer);
        gl.Viewport((int)area.Min.X, (int)area.Min.Y, (uint)area.Width, (uint)area.Height);
    }

    /// <summary>Stretches the picture over an area, in pixels, of another target; null is the window.</summary>
    public void CopyTo(RenderTarget? other, Rect area)
    {
        gl.BindFramebuffer(GLEnum.ReadFramebuffer, _framebuffer);
        gl.BindFramebuffer(GLEnum.DrawFramebuffer, other?._framebuffer ?? 0);
        gl.BlitFramebuffer(
            0, 0, Width, Height, (int)area.Min.X, (int)area.Min.Y, (int)area.Max.X, (int)area.Max.Y,
            ClearBufferMask.ColorBufferBit, area.Size == Size ? GLEnum.Nearest : GLEnum.Linear);
    }
}
