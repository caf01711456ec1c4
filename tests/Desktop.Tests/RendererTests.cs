/*
 * Queues quads, masks and passes in a DrawList, has the PictureTaker that the tests share render
 * it, and checks chosen pixels against colours worked out by hand. Add fills the list in
 * coordinates whose y grows upwards. The first At or Expect ends the open pass and takes the
 * picture, and later ones read that same picture, so a test has to finish drawing before it looks.
 * The comparison of folded filters goes round these helpers and renders two lists of its own.
 */
using System.Text;
using DuskQuirion.Desktop.Rendering;
using DuskQuirion.Game;
using SkiaSharp;

namespace DuskQuirion.Desktop.Tests;

/// <summary>Draws with the real renderer, one unit to a pixel, and looks at the result.</summary>
public sealed class RendererTests(PictureTaker camera) : IClassFixture<PictureTaker>
{
    const int Width = 480, Height = 270;

    static readonly Rect View = new(0, 0, Width, Height);
    static readonly Rect Square = new(100, 100, 200, 200);
    static readonly Color Blue = new(0, 0, 1);

    /// <summary>Red and green above, blue and clear below.</summary>
    static readonly Sprite Quarters =
        new("quarters", Rect.Unit) { Texture = new PageRegion(new QuartersPage(), new Rect(0, 1, 1, 0)) };

    readonly DrawList _list = new();
    SKBitmap? _picture;

    [Fact]
    public void QuadsBlendInOrderAcrossBatchesAndPasses()
    {
        Add(null, View, Color.Red);
        for (var i = 0; i < 5000; i++)
            Add(null, new Rect(0, 0, 2, 2), Color.Green);
        // Half blue over red gives (0.5, 0, 0.5) when blended, while the additive quad beside it
        // keeps the red whole: (1, 0, 0.5).
        Add(null, new Rect(100, 0, 200, 100), Blue.WithAlpha(0.5f));
        Add(null, new Rect(200, 0, 300, 100), Blue.WithAlpha(0.5f)).Blend = Blend.Additive;
        _list.EndPass(View);
        Add(null, new Rect(0.5f, 0.5f, 1, 1), Color.White);
        // The second pass is measured in the unit square, so its quad covers the upper right
        // quarter of the picture, from (240, 135). The probe at (400, 200) turns white, and those
        // at y = 50 keep the first pass.
        _list.EndPass(Rect.Unit);

        Expect(1, 1, Color.Green);
        Expect(150, 50, new Color(0.5f, 0, 0.5f));
        Expect(250, 50, new Color(1, 0, 0.5f));
        Expect(400, 200, Color.White);
    }

    [Fact]
    public void ABakedSpriteShowsItsOwnPixelsTheRightWayUp()
    {
        using var source = Atlas.CopyPixels(Art.Screen.Icon);
        Add(Art.Screen.Icon, new Rect(0, 0, source.Width, source.Height), Color.White);

        // Bitmap rows count down from the top and Expect counts up from the bottom, hence the
        // flip. An upside-down sprite would put other pixels at these points.
        foreach (var (x, y) in new[] { (20, 20), (70, 30), (60, 62), (100, 115) })
            Expect(x, source.Height - 1 - y, ToColor(source.GetPixel(x, y)));
    }

    [Fact]
    public void AFlashKeepsTheOutlineAndLeavesTheNextQuadAlone()
    {
        Add(Quarters, Square, Color.White).Material = new Material { FlashAmount = 0.5f };
        Add(Quarters, new Rect(300, 100, 400, 200), Color.Grey).Material = new Material { GlowPower = 0.5f };

        // Halfway to white, red becomes (1, 0.5, 0.5). The clear quarter at (175, 125) must stay
        // black, or the flash would fill the sprite's whole frame.
        Expect(125, 175, new Color(1, 0.5f, 0.5f));
        Expect(175, 125, Color.Black);
        // Grey halves the red and the glow adds half again: 0.5 × 1.5 = 0.75. Green or blue here
        // would mean that the flash of the quad before had leaked into this one.
        Expect(325, 175, new Color(0.75f, 0, 0));
    }

    [Fact]
    public void AShineAloneIsABandInTheRenderersColour()
    {
        Add(Quarters, Square, Blue).Material = new Material { ShineLocation = 0.3f, ShineWidth = 0.2f, ShineOnly = true };

        // The first probe lies 0.26 of the way across, near the shine's 0.3, and shows the quad's
        // blue rather than the picture's red. The second, at 0.8, lies on the opaque green
        // quarter, so black proves that the picture itself is left out.
        Expect(126, 175, Blue);
        Expect(180, 175, Color.Black);
    }

    /// <summary>
    /// Where the picture is read is the place in the frame times the tiling, plus the offset,
    /// wrapped into 0 to 1; green starts at 0.5. With -3.5, x = 125 reads 0.25 - 3.5 = -3.25, which
    /// wraps to 0.75, green. With a tiling of 2, x = 162 reads about 1.25, which wraps to 0.25,
    /// red.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1, 125, 175)]
    [InlineData(-3.5f, 1, 125, 175)]
    [InlineData(0, 2, 137, 162)]
    [InlineData(0, -1, 125, 175)]
    public void APictureWrapsInsideItsFrame(float offset, float tiling, int greenAt, int redAt)
    {
        Add(Quarters, Square, Color.White).Material = new Material { TextureOffset = new(offset, 0), Tiling = new(tiling, 1) };

        Expect(greenAt, 175, Color.Green);
        Expect(redAt, 175, Color.Red);
        Expect(205, 175, Color.Black);
    }

    [Fact]
    public void AMaskLetsThroughOnlyWhereItIsOpaque()
    {
        // The matrix moves the mask to x = 200 to 300. White shows through its blue quarter, so
        // opacity counts and not colour; (125, 175) would be white only if the mask had stayed
        // where its frame is.
        _list.CurrentMask = _list.AddMask(new DrawMask(Quarters, Square, Matrix3x2.CreateTranslation(100, 0)));
        Add(null, View, Color.White);
        // A mask scaled to nothing has no area, so the red quad over the whole view may show
        // nowhere.
        _list.CurrentMask = _list.AddMask(new DrawMask(null, View, Matrix3x2.CreateScale(0)));
        Add(null, View, Color.Red);

        Expect(225, 125, Color.White);
        Expect(275, 125, Color.Black);
        Expect(125, 175, Color.Black);
    }

    [Fact]
    public void ARefractionPushesWhatLiesBehindItOutwards()
    {
        Add(null, new Rect(0, 0, 170, Height), Color.Red);
        var ring = new Refraction { Amount = 55, Size = 0.7f, Position = 0.25f, OuterLimit = 0.5f };
        Add(Quarters, Square, Color.White).Material = new Material { Refraction = ring };

        // The red ends at x = 170, so red at 172 was fetched from nearer the middle of the square.
        // The probe at y = 50 lies outside the sprite and the one at x = 190 beyond the reach of
        // the push. The sprite's own green shows at neither point inside it.
        Expect(172, 150, Color.Red);
        Expect(172, 50, Color.Black);
        Expect(190, 150, Color.Black);
    }

    [Fact]
    public void OnlyBrightThingsGlowAndOnlyEarlierPassesAreShaded()
    {
        var dim = new Color(0.2f, 0.2f, 0.2f);
        Add(null, View, dim);
        Add(null, Square, Color.White);
        _list.EndPass(View, new PostEffects { BloomIntensity = 1, BloomThreshold = 0.8f, VignetteIntensity = 1 });
        // This quad falls into the pass that At ends without effects, so the corner at (0, 0)
        // keeps its colour while the opposite one is darkened to black.
        Add(null, new Rect(0, 0, 10, 10), dim);

        // Two pixels outside the white square, the glow lifts the dim 0.2. At (260, 135) the glow
        // has faded, and the middle is too near for the vignette to darken.
        Assert.InRange(At(202, 150).R, 0.3f, 0.7f);
        Expect(260, 135, dim);
        Expect(Width - 1, 0, Color.Black);
        Expect(0, 0, dim);
    }

    [Fact]
    public void ABarrelLensMagnifiesTheMiddle()
    {
        Add(null, Rect.Around(View.Center, new Vector2(40)), Color.Red);
        _list.EndPass(View, new PostEffects { DistortionIntensity = 100 });

        // The two probes bracket the edge of the red square as the lens shows it, between 30 and
        // 50 pixels from the middle.
        Expect(240 + 30, 135, Color.Red);
        Expect(240 + 50, 135, Color.Black);
    }

    [Theory]
    [InlineData("Hidden/TV")]
    [InlineData("Hidden/VHS")]
    [InlineData("Hidden/VHSwithLines")]
    public void AScreenFilterIsATextureThatHidesNothing(string shader)
    {
        var filter = new ImageFilter
        {
            Shader = shader,
            Floats = { ["hardScan"] = -8, ["resScale"] = 4, ["_Intensity"] = 0.713f, ["_ScanLines"] = 2 },
            Textures = { ["_SecondaryTex"] = Art.Screen.TapeNoise },
        };
        Add(null, Square, Color.Grey);
        _list.EndPass(View, filters: [filter]);

        // The column runs down through the grey square, across any scan lines. The range keeps the
        // filter from hiding the picture, and the spread below fails a filter that does nothing.
        var column = Enumerable.Range(105, 90).Select(y => At(150, y).G).ToList();
        Assert.All(column, shade => Assert.InRange(shade, 0.42f, 0.58f));
        Assert.True(column.Max() - column.Min() > 0.01f);
    }

    [Theory]
    [InlineData("Hidden/VHS Hidden/TV")]
    [InlineData("Hidden/TV Hidden/VHS")]
    [InlineData("Hidden/VHS Hidden/TV Hidden/VHSwithLines Hidden/TV")]
    public void FiltersFoldedTogetherLookAsTheyDidOneAfterAnother(string shaders)
    {
        var glow = new PostEffects { BloomIntensity = 0.7f, BloomThreshold = 0.9f, VignetteIntensity = 0.3f };
        var filters = shaders.Split(' ').Select(shader => new ImageFilter
        {
            Shader = shader,
            Floats =
            {
                ["hardScan"] = -16, ["resScale"] = 4, ["_Intensity"] = 0.713f, ["_ScanLines"] = 2, ["_OffsetColor"] = 0.5f,
                ["_OffsetDistortion"] = 60, ["_OffsetNoiseY"] = 0.6f,
            },
            Textures = { ["_SecondaryTex"] = Art.Screen.TapeNoise },
        }).ToList();

        // One pass with everything has to match the effects in a pass of their own followed by a
        // pass for each filter, which also fixes the order: effects first, then the filters as
        // listed.
        using var folded = Picture(list => list.EndPass(View, glow, filters));
        using var oneByOne = Picture(list =>
        {
            list.EndPass(View, glow);
            foreach (var filter in filters)
                list.EndPass(View, filters: [filter]);
        });

        // Between passes each colour is rounded to a byte, and a filter that reads between pixels sees the lines of the tube
        // worked out there rather than blended: here and there a pixel may be a few steps off.
        var (largest, total) = (0, 0L);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (a, b) = (folded.GetPixel(x, y), oneByOne.GetPixel(x, y));
                // Only the channel that differs most counts for a pixel, so the limit on the total
                // means less than half a step per pixel on average.
                var difference = new[] { a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue }.Max(Math.Abs);
                (largest, total) = (Math.Max(largest, difference), total + difference);
            }
        }
        Assert.True(largest <= 8 && total < Width * Height / 2, $"Pixels differ by up to {largest} steps, {total} in all.");

        // Draws the same scene for both ways of finishing. The green quad comes in a later pass,
        // which the filters must leave alone.
        SKBitmap Picture(Action<DrawList> finish)
        {
            var list = new DrawList();
            list.Add(Quarters, View, Matrix3x2.Identity, new Color(0.3f, 0.3f, 0.3f));
            list.Add(null, Square, Matrix3x2.Identity, Color.White);
            list.Add(null, new Rect(300, 150, 310, 250), Matrix3x2.Identity, new Color(1, 0.4f, 0.8f));
            finish(list);
            list.Add(null, new Rect(0, 0, 20, 20), Matrix3x2.Identity, Color.Green);
            list.EndPass(View);
            return camera.Take(list, Width, Height);
        }
    }

    [Fact]
    public void LettersOfEveryScriptStandOnTheBaselineEvenWhenFirstSeenInALaterFrame()
    {
        var typeface = new SystemTypeface();
        foreach (var letter in "HЖ国\U0010FFFD".EnumerateRunes())
        {
            // Without clearing both, At would go on reading the picture of the letter before. The
            // typeface is kept, so that each new letter reaches a renderer that has already drawn
            // others.
            _list.Clear();
            _picture = null;
            var glyph = typeface.GetGlyph(letter, bold: true, size: 100, language: "en");
            // Glyph bounds are in ems: the matrix makes an em 100 pixels and puts the baseline at
            // y = 100. Ink is then due half an em above it, at 150, and none a quarter below, at
            // 75.
            _list.Add(glyph.Picture, glyph.Picture!.Bounds, new Matrix3x2(100, 0, 0, 100, 100, 100), Color.White);

            Assert.Contains(Enumerable.Range(100, 100), x => At(x, 150).R > 0.9f);
            Assert.DoesNotContain(Enumerable.Range(100, 100), x => At(x, 75).R > 0);
            Assert.Equal(glyph.Advance, typeface.GetGlyph(letter, bold: true, size: 12, language: "en").Advance);
        }
        Assert.Null(typeface.GetGlyph(new Rune(' '), bold: false, size: 30, language: "en").Picture);
    }

    static Color ToColor(SKColor pixel) => new(pixel.Red / 255f, pixel.Green / 255f, pixel.Blue / 255f);

    /// <summary>
    /// Hands back the queued quad by reference, so that a test can set its Blend or Material in
    /// place.
    /// </summary>
    ref Quad Add(Sprite? sprite, Rect frame, Color color) => ref _list.Add(sprite, frame, Matrix3x2.Identity, color);

    Color At(int x, int y)
    {
        if (_picture is null)
        {
            _list.EndPass(View);
            _picture = camera.Take(_list, Width, Height);
        }
        return ToColor(_picture.GetPixel(x, Height - 1 - y));
    }

    /// <summary>
    /// Allows a distance of 0.03 over the three channels together, which is 7 steps of 255 if only
    /// one is off.
    /// </summary>
    void Expect(int x, int y, Color expected)
    {
        var seen = At(x, y);
        var difference = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
        Assert.True(difference.Length() < 0.03f, $"At ({x}, {y}) there is {seen} instead of {expected}.");
    }

    sealed class QuartersPage : IPage
    {
        public int Version => 0;

        public void UploadTo(Texture texture)
        {
            using var bitmap = new SKBitmap(32, 32, SKColorType.Rgba8888, SKAlphaType.Premul);
            // Clears the whole bitmap first, since no block below covers the lower right quarter.
            bitmap.Erase(SKColors.Empty);
            bitmap.Erase(SKColors.Red, SKRectI.Create(0, 0, 16, 16));
            // Lime is the full green (0, 255, 0) that the tests expect; SKColors.Green is only
            // half as bright.
            bitmap.Erase(SKColors.Lime, SKRectI.Create(16, 0, 16, 16));
            bitmap.Erase(SKColors.Blue, SKRectI.Create(0, 16, 16, 16));
            // The bitmap is freed when the method returns, so the upload must be done with its
            // pixels by then.
            texture.Upload(bitmap.Width, bitmap.Height, bitmap.GetPixels());
        }
    }
}
