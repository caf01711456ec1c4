using System.Text.RegularExpressions;
using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>
/// A program made of two files of the shaders folder, or of a vertex file and a text that includes files. Setting a uniform
/// that it lacks does nothing.
/// </summary>
sealed partial class Shader
{
    readonly GL _gl;
    readonly uint _program;
    readonly Dictionary<(string Name, string Member), int> _locations = [];

    public Shader(GL gl, string vertexFile, string fragmentFile)
        : this(gl, vertexFile, Read(fragmentFile), fragmentFile)
    {
    }

    /// <param name="name">What to call it in an error.</param>
    public Shader(GL gl, string vertexFile, string fragmentText, string name)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        Attach(ShaderType.VertexShader, Read(vertexFile), vertexFile);
        Attach(ShaderType.FragmentShader, fragmentText, name);
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, GLEnum.LinkStatus) == 0)
            throw new InvalidOperationException($"{name}: {gl.GetProgramInfoLog(_program)}");
    }

    /// <summary>A file of the shaders folder as it stands, its includes not yet resolved.</summary>
    public static string Read(string file) => File.ReadAllText(ContentFolder.Find($"shaders/{file}"));

    /// <summary>Makes this the program that draws, and whose uniforms can be set.</summary>
    public Shader Use()
    {
        _gl.UseProgram(_program);
        return this;
    }

    public void Set(string name, float value) => _gl.Uniform1(Locate(name), value);

    public void Set(string name, Vector2 value) => _gl.Uniform2(Locate(name), value);

    public void Set(string name, Color value) => _gl.Uniform4(Locate(name), value.R, value.G, value.B, value.A);

    /// <summary>Sets a vec4 to the rectangle's corner and size.</summary>
    public void Set(string name, Rect value) => SetArea(Locate(name), value);

    public void Set(string name, Matrix3x2 m) =>
        _gl.UniformMatrix3x2(Locate(name), 1, transpose: false, [m.M11, m.M12, m.M21, m.M22, m.M31, m.M32]);

    /// <summary>Sets a uniform of the type in picture.glsl.</summary>
    public void Set(string name, Texture page, Rect area, int unit)
    {
        page.Bind(unit);
        _gl.Uniform1(Locate(name, ".page"), unit);
        SetArea(Locate(name, ".area"), area);
    }

    void SetArea(int location, Rect area) => _gl.Uniform4(location, area.Min.X, area.Min.Y, area.Width, area.Height);

    int Locate(string name, string member = "")
    {
        if (!_locations.TryGetValue((name, member), out var location))
            _locations[(name, member)] = location = _gl.GetUniformLocation(_program, name + member);
        return location;
    }

    void Attach(ShaderType type, string text, string name)
    {
        var shader = _gl.CreateShader(type);
        _gl.ShaderSource(shader, Resolve(text, []));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, GLEnum.CompileStatus) == 0)
            throw new InvalidOperationException($"{name}: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(_program, shader);
        _gl.DeleteShader(shader);
    }

    /// <summary>Puts each included file in place of its first include, and drops the others.</summary>
    static string Resolve(string text, HashSet<string> included) =>
        Include().Replace(text, include =>
            included.Add(include.Groups[1].Value) ? Resolve(Read(include.Groups[1].Value), included) : "");

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
