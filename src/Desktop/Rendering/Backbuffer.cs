using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>The picture so far, and a spare of its size for the passes that must read it while they draw.</summary>
sealed class Backbuffer(GL gl)
{
    public RenderTarget Front { get; private set; } = new(gl);
    public RenderTarget Spare { get; private set; } = new(gl);

    public void Resize(int width, int height)
    {
        Front.Resize(width, height);
        Spare.Resize(width, height);
    }

    public void Swap() => (Front, Spare) = (Spare, Front);

    public void CopyFrontToSpare()
    {
        Front.CopyTo(Spare, new Rect(Vector2.Zero, Spare.Size));
        Front.Bind();
    }
}
