using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Premultiplied RGBA pixels on the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    /// <summary>Keeps to the larger mip level until the smaller would hardly be magnified.</summary>
    const float SharpnessBias = -0.4f;

    readonly GL _gl;

    public Texture(GL gl)
    {
        _gl = gl;
        Handle = gl.GenTexture();
        Bind();
        Set(GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        Set(GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        Set(GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureLodBias, SharpnessBias);
    }

    public uint Handle { get; }

    public void Bind(int unit = 0)
    {
        _gl.ActiveTexture(TextureUnit.Texture0 + unit);
        _gl.BindTexture(TextureTarget.Texture2D, Handle);
    }

    /// <summary>Replaces the pixels, or with a null pointer only makes room for them, and halves them so many times.</summary>
    public void Upload(int width, int height, nint pixels, int mipLevels = 0)
    {
        Bind();
        _gl.TexImage2D(
            GLEnum.Texture2D, 0, (int)GLEnum.Rgba8, (uint)width, (uint)height, border: 0,
            GLEnum.Rgba, GLEnum.UnsignedByte, (void*)pixels);
        Set(GLEnum.TextureMaxLevel, mipLevels);

        // Taking the nearest level is sharper than blending two, and half the work without a graphics card.
        Set(GLEnum.TextureMinFilter, (int)(mipLevels > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        if (mipLevels > 0)
            _gl.GenerateMipmap(GLEnum.Texture2D);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);

    void Set(GLEnum parameter, int value) => _gl.TexParameter(GLEnum.Texture2D, parameter, value);
}
