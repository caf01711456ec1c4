/*
 * Quads become vertices in a fixed array, which one draw call sends off when Flush is called or
 * when the array is full. Add writes a plain quad as it is and has AddTiles cut one whose material
 * scrolls or tiles. Flush uses the shader, texture and blending bound at that moment, so a caller
 * must flush before changing them. The constructor leaves its vertex array and buffers bound and
 * Flush does not bind them again, so they must stay bound.
 */
using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Gathers quads and draws them in one call, with whatever shader and textures are bound by then.</summary>
sealed unsafe class QuadBatch
{
    /// <summary>
    /// Indices are 16 bits wide, so four vertices a quad must stay within 65,536; here the highest
    /// index is 16,383.
    /// </summary>
    const int Capacity = 4096;

    /// <summary>A sliver of a tile thinner than this share of it is only a rounding error.</summary>
    const float Sliver = 1e-5f;

    static readonly int[] TwoTriangles = [0, 1, 2, 0, 2, 3];

    readonly GL _gl;
    readonly Vertex[] _vertices = new Vertex[Capacity * 4];
    int _vertexCount;

    public QuadBatch(GL gl)
    {
        _gl = gl;
        gl.BindVertexArray(gl.GenVertexArray());
        gl.BindBuffer(GLEnum.ArrayBuffer, gl.GenBuffer());
        gl.BindBuffer(GLEnum.ElementArrayBuffer, gl.GenBuffer());

        // The corners never change order, so the indices are uploaded just once: quad 1 gets 4, 5,
        // 6, 4, 6, 7.
        var indices = Enumerable.Range(0, Capacity)
            .SelectMany(quad => TwoTriangles.Select(corner => (ushort)(4 * quad + corner)));
        gl.BufferData<ushort>(GLEnum.ElementArrayBuffer, indices.ToArray(), GLEnum.StaticDraw);

        // Offsets follow the field order of Vertex, whose sizes are 8, 8, 4, 8 and 4 bytes; a
        // change there must be made here too.
        Attribute(0, 2, GLEnum.Float, offset: 0);
        Attribute(1, 2, GLEnum.Float, offset: 8);
        Attribute(2, 4, GLEnum.UnsignedByte, offset: 16);
        Attribute(3, 2, GLEnum.Float, offset: 20);
        Attribute(4, 4, GLEnum.UnsignedByte, offset: 28);
    }

    /// <param name="quad">What to draw.</param>
    /// <param name="area">The texture coordinates of its whole picture.</param>
    public void Add(in Quad quad, Rect area)
    {
        var material = quad.Material;
        // The blend mode travels in the vertices, so additive and normal quads can share a draw
        // call.
        var light = new Vector2(1 + (material?.GlowPower ?? 0), quad.Blend == Blend.Additive ? 0 : 1);
        var flash = material is { FlashAmount: > 0 } ? material.FlashColor.WithAlpha(material.FlashAmount).Packed : 0;
        if (material is not null && (material.TextureOffset != Vector2.Zero || material.Tiling != Vector2.One))
        {
            var (tiling, offset) = (material.Tiling, material.TextureOffset);
            // With tiling 2 and offset 0.25, a region from 0 to 1 becomes 0.25 to 2.25, which is
            // cut at 1 and 2 into three pieces.
            AddTiles(quad, area, new Rect(quad.Region.Min * tiling + offset, quad.Region.Max * tiling + offset), light, flash);
            return;
        }

        var (min, max) = (area.PointAt(quad.Region.Min), area.PointAt(quad.Region.Max));
        var corners = NextQuad();
        corners[0] = new Vertex(quad.BottomLeft, min, quad.BottomLeftColor, light, flash);
        corners[1] = new Vertex(quad.BottomRight, new Vector2(max.X, min.Y), quad.BottomRightColor, light, flash);
        corners[2] = new Vertex(quad.TopRight, max, quad.TopRightColor, light, flash);
        corners[3] = new Vertex(quad.TopLeft, new Vector2(min.X, max.Y), quad.TopLeftColor, light, flash);
    }

    public void Flush()
    {
        if (_vertexCount == 0)
            return;

        _gl.BufferData<Vertex>(GLEnum.ArrayBuffer, _vertices.AsSpan(0, _vertexCount), GLEnum.StreamDraw);
        // Four vertices take six indices, so 10 quads draw 60.
        _gl.DrawElements(GLEnum.Triangles, (uint)(_vertexCount / 4 * TwoTriangles.Length), GLEnum.UnsignedShort, null);
        _vertexCount = 0;
    }

    /// <summary>Cuts a quad wherever its picture wraps round, so that a scrolling layer needs no dearer shader.</summary>
    void AddTiles(in Quad quad, Rect area, Rect shown, Vector2 light, uint flash)
    {
        if (shown.Width == 0 || shown.Height == 0)
            return;

        // Negative tiling turns the area round. The loops need sorted ends, while the unsorted
        // area still gives the fractions, so the picture comes out mirrored.
        var (first, last) = (Vector2.Min(shown.Min, shown.Max), Vector2.Max(shown.Min, shown.Max));
        for (var row = (int)MathF.Floor(first.Y + Sliver); row < last.Y - Sliver; row++)
        {
            for (var column = (int)MathF.Floor(first.X + Sliver); column < last.X - Sliver; column++)
            {
                var tile = new Vector2(column, row);
                // The outer pieces end where the area does, the inner ones at whole tiles.
                var (min, max) = (Vector2.Max(first, tile), Vector2.Min(last, tile + Vector2.One));
                ReadOnlySpan<Vector2> points = [min, new(max.X, min.Y), max, new(min.X, max.Y)];
                var corners = NextQuad();
                // The same point is used twice: as a fraction of the whole area it places the
                // corner on the quad, and less its tile it falls within 0 to 1 of the picture.
                for (var i = 0; i < corners.Length; i++)
                    corners[i] = VertexWithin(quad, shown.FractionAt(points[i]), area.PointAt(points[i] - tile), light, flash);
            }
        }
    }

    static Vertex VertexWithin(in Quad quad, Vector2 fraction, Vector2 texel, Vector2 light, uint flash)
    {
        var bottom = Vector2.Lerp(quad.BottomLeft, quad.BottomRight, fraction.X);
        var top = Vector2.Lerp(quad.TopLeft, quad.TopRight, fraction.X);
        var bottomColor = Mix(quad.BottomLeftColor, quad.BottomRightColor, fraction.X);
        var topColor = Mix(quad.TopLeftColor, quad.TopRightColor, fraction.X);
        return new Vertex(Vector2.Lerp(bottom, top, fraction.Y), texel, Mix(bottomColor, topColor, fraction.Y), light, flash);
    }

    /// <summary>
    /// Blends each byte by itself, and the added half rounds to nearest: 0 and 255 at share 0.5
    /// give 128. A share outside 0 to 1 could spill into the neighbouring byte.
    /// </summary>
    static uint Mix(uint from, uint to, float share)
    {
        uint mixed = 0;
        for (var shift = 0; shift < 32; shift += 8)
            mixed |= (uint)(float.Lerp(from >> shift & 0xFF, to >> shift & 0xFF, share) + 0.5f) << shift;
        return mixed;
    }

    /// <summary>
    /// The span points into the shared array and may hold old vertices, so all four must be written
    /// before the next flush.
    /// </summary>
    Span<Vertex> NextQuad()
    {
        if (_vertexCount == _vertices.Length)
            Flush();
        _vertexCount += 4;
        return _vertices.AsSpan(_vertexCount - 4, 4);
    }

    void Attribute(uint index, int size, GLEnum type, int offset)
    {
        _gl.EnableVertexAttribArray(index);
        // Bytes reach the shader scaled from 0–255 to 0–1; floats pass unchanged.
        _gl.VertexAttribPointer(index, size, type, normalized: type != GLEnum.Float, (uint)sizeof(Vertex), (void*)offset);
    }

    /// <summary>The inputs of quad.vert.</summary>
    /// <param name="Flash">
    /// A colour, and in alpha how far to mix towards it: given with each quad, so that flashing ones share a batch.
    /// </param>
    readonly record struct Vertex(Vector2 Position, Vector2 Texel, uint Color, Vector2 Light, uint Flash);
}
