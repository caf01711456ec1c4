using Silk.NET.OpenGL;

namespace DuskQuirion.Desktop.Rendering;

/// <summary>Draws the quads of a pass in order, in as few batches and with as cheap a shader as each allows.</summary>
sealed class QuadPainter(GL gl, PageTextures pages, Backbuffer picture)
{
    static readonly Material NoEffect = new();

    readonly QuadBatch _batch = new(gl);
    readonly Shader _plain = new(gl, "quad.vert", "quad.frag");
    readonly Shader _effects = new(gl, "quad.vert", "quad-effects.frag");
    readonly Shader _refraction = new(gl, "quad.vert", "quad-refraction.frag");

    /// <param name="screen">Where to draw, if not into the picture.</param>
    public void Paint(DrawList list, in DrawPass pass, Screen? screen = null)
    {
        if (screen is { } shown)
            shown.Bind();
        else
            picture.Front.Bind();

        Setup current = default;
        foreach (ref readonly var quad in list.Quads.Slice(pass.FirstQuad, pass.QuadCount))
        {
            if ((quad.BottomLeftColor | quad.BottomRightColor | quad.TopRightColor | quad.TopLeftColor) >> 24 == 0)
                continue;
            if (quad.Material?.Refraction is { } refraction)
            {
                Refract(quad, refraction, pass.View);
                current = default;
                continue;
            }

            var region = Atlas.RegionOf(quad.Sprite);
            var needed = Shines(quad.Material) ? new Setup(region.Page, quad.Mask, Effects: true, quad.Material, region)
                : quad.Material is { FlashAmount: > 0 } ? new Setup(region.Page, quad.Mask, Effects: true)
                : new Setup(region.Page, quad.Mask, Covers: quad.Mask == DrawList.NoMask && Covers(quad, region.Page));
            if (needed != current)
                Apply(current = needed, list, pass.View);
            _batch.Add(quad, region.Area);
        }
        _batch.Flush();
    }

    /// <summary>Whether a quad hides what lies behind it, which then need not be read to blend with.</summary>
    static bool Covers(in Quad quad, IPage page) =>
        quad.Blend == Blend.Normal && page.IsOpaque &&
        (quad.BottomLeftColor & quad.BottomRightColor & quad.TopRightColor & quad.TopLeftColor) >> 24 == 0xFF;

    static bool Shines(Material? material) =>
        material is { ShineOnly: true } or { ShineWidth: > 0, ShineLocation: > 0 and < 1 };

    void Apply(in Setup setup, DrawList list, Rect view)
    {
        _batch.Flush();
        if (setup.Covers)
            gl.Disable(EnableCap.Blend);
        else
            gl.Enable(EnableCap.Blend);
        if (setup is { Mask: DrawList.NoMask, Effects: false })
        {
            _plain.Use().Set("view", view);
        }
        else
        {
            _effects.Use().Set("view", view);
            SetShine(setup.Shine ?? NoEffect, setup.Region?.Area ?? Rect.Unit);
            SetMask(setup.Mask == DrawList.NoMask ? new DrawMask(null, view, Matrix3x2.Identity) : list.Masks[setup.Mask]);
        }
        pages.Get(setup.Page).Bind();
    }

    void SetShine(Material material, Rect area)
    {
        _effects.Set("area", area);
        _effects.Set("shineLocation", material.ShineLocation);
        _effects.Set("shineWidth", material.ShineWidth);
        _effects.Set("shineOnly", material.ShineOnly ? 1 : 0);
    }

    void SetMask(DrawMask mask)
    {
        var fromFraction = Matrix3x2.CreateScale(mask.Frame.Size) * Matrix3x2.CreateTranslation(mask.Frame.Min) * mask.Transform;

        // A mask with no extent hides everything: every point is put outside it.
        if (!Matrix3x2.Invert(fromFraction, out var toFraction))
            toFraction = new Matrix3x2 { Translation = -Vector2.One };

        var region = Atlas.RegionOf(mask.Sprite);
        _effects.Set("toMask", toFraction);
        _effects.Set("mask", pages.Get(region.Page), region.Area, unit: 1);
    }

    void Refract(in Quad quad, Refraction ring, Rect view)
    {
        _batch.Flush();
        if (ring.Amount == 0)
            return;

        picture.CopyFrontToSpare();
        gl.Enable(EnableCap.Blend);
        _refraction.Use().Set("view", view);
        _refraction.Set("across", (quad.BottomRight - quad.BottomLeft) / view.Size);
        _refraction.Set("up", (quad.TopLeft - quad.BottomLeft) / view.Size);
        _refraction.Set("amount", ring.Amount);
        _refraction.Set("thickness", ring.Size);
        _refraction.Set("innerRing", ring.InnerRing);
        _refraction.Set("outerLimit", ring.OuterLimit);
        _refraction.Set("radius", ring.Position);
        picture.Spare.Texture.Bind();
        _batch.Add(quad with { Region = Rect.Unit, Material = null, Blend = Blend.Normal }, Rect.Unit);
        _batch.Flush();
    }

    /// <summary>
    /// What the quads of one batch have in common. The shine's material and region count only where they feed the shader (a
    /// flash comes with each quad); a batch that covers what lies behind it is drawn without blending.
    /// </summary>
    readonly record struct Setup(
        IPage Page, int Mask, bool Effects = false, Material? Shine = null, PageRegion? Region = null, bool Covers = false);
}
