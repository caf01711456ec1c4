using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Where a finished picture is shown: an area, in pixels, of the window or of a target that stands for it.</summary>
readonly record struct Screen(GL Gl, RenderTarget? Target, Rect Area)
{
    /// <summary>Makes the area what is drawn into.</summary>
    public void Bind()
    {
        if (Target is not null)
        {
            Target.Bind(Area);
            return;
        }
        Gl.BindFramebuffer(GLEnum.Framebuffer, 0);
        Gl.Viewport((int)Area.Min.X, (int)Area.Min.Y, (uint)Area.Width, (uint)Area.Height);
    }

    /// <summary>Blackens all of it, the area and round it, and makes the area what is drawn into.</summary>
    public void Clear()
    {
        Bind();
        Gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
