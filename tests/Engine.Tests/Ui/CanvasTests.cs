/*
 * Lays out, draws and measures interface elements on the fixture's Screen canvas. Layout tests
 * read node positions and sizes after some frames, drawing tests read the quads and passes in
 * Host.DrawList, and text tests read a label's lines, size and readability. The expected numbers
 * follow from the headless font's fixed letter widths, so a change to those widths changes them
 * too.
 */
namespace DuskQuirion.Engine.Tests;

public sealed class CanvasTests : UiFixture
{
    static readonly Sprite Dot = new("dot", Rect.Unit);

    [Fact]
    public void LocalAndAnchoredPositionsAgreeAndFollowTheParent()
    {
        var parent = Screen.AddRect("Parent").Sized(400, 200);
        var child = parent.AddRect("Child").At(Anchor.TopRight, -10, -20).Sized(50, 50);
        var cover = parent.AddRect("Cover").Stretched(10, 0, 30, 0);
        // Local positions count from the parent's centre: its top right corner is at (200, 100),
        // and the offset of (-10, -20) leads to (190, 80).
        Assert.Equal(new Vector2(190, 80), child.Node.LocalPosition);

        child.Node.MoveLocalYTo(0, 0.2f);
        Tween.Value(parent.Node, () => parent.Width, width => parent.Width = width, 600, 0.2f);
        Host.Run(0.3f);
        // The two tweens run together: the child keeps its distance of 10 from the moving right
        // edge, and a local Y of 0 lies 100 below the top.
        Assert.Equal(0, Vector2.Distance(new(-10, -100), child.AnchoredPosition), 0.01);
        // Margins of 10 on the left and 30 on the right leave 600 - 40 = 560, with the middle
        // shifted by (10 - 30) / 2 = -10.
        Assert.Equal((560, -10), (cover.Width, cover.Node.LocalPosition.X));

        var copy = parent.Spawn(Screen.Node).Node.GetChild("Child");
        Assert.Equal(child.Node.LocalPosition, copy.LocalPosition);
    }

    [Fact]
    public void ARowFollowsItsTextsAndSkipsInactiveMembers()
    {
        var row = Screen.AddRow(spacing: 10).At(Anchor.Left);
        var text = row.AddLabel("ab", size: 100).FitToText();
        row.AddRect("Off").Sized(500, 10).Inactive();
        var last = row.AddRect("Last").Sized(20, 10);
        text.Text = "abcd";
        Host.Frames();
        // Four letters of 55 make 220, then 10 of spacing and 20 for the last member. The inactive
        // one adds neither its 500 nor a gap. The last member's middle is at 220 + 10 + 10 = 240.
        Assert.Equal(250, row.Rect.Width, 0.01);
        Assert.Equal(240, last.Node.LocalPosition.X, 0.01);
    }

    [Fact]
    public void CanvasesAreDrawnInOrderRoundTheEffectsWithTheirSpritesOnce()
    {
        Node.Create("Camera").Add(new Camera());
        Canvas.ForCamera("Filtered", order: 99).Spawn().AddFill(Color.Red);
        Canvas.Overlay("Behind", order: -1).Spawn().AddFill(Color.Green);
        var outer = Screen.AddGroup("Outer").Tuned(it => it.Alpha = 0.5f);
        outer.AddWorldUnits("Sprite").With(new SpriteRenderer(Dot));
        outer.AddGroup("Inner").Tuned(it => it.Alpha = 0.5f).AddFill(Color.Black);
        Host.Frames();

        // The camera's canvas comes first in spite of its order of 99, because overlays are drawn
        // after the camera's effects. Group alphas multiply, so the inner fill has 0.5 * 0.5 =
        // 0.25. A sprite drawn by the camera as well as by its canvas would add a fifth quad.
        Color[] expected = [Color.Red, Color.Green, Color.White.WithAlpha(0.5f), Color.Black.WithAlpha(0.25f)];
        Assert.Equal(expected.Select(color => color.Packed), Host.DrawList.Quads.ToArray().Select(quad => quad.TopLeftColor));
        var filtered = Assert.Single(Host.DrawList.Passes.ToArray(), pass => pass.Effects is not null);
        Assert.Equal((0, 1), (filtered.FirstQuad, filtered.QuadCount));
    }

    [Fact]
    public void ACanvasInTheWorldIsSortedLikeASpriteAndClipsAFilledImage()
    {
        Node.Create("Camera").Add(new Camera());
        Node.Create("Front").Add(new SpriteRenderer(Dot) { Order = 2 });
        var tag = Canvas.InWorld("Tag", new(200, 100), order: 1).Spawn(new Vector2(3, 0));
        tag.Masking().AddFill(Color.Red).FillAmount = 0.25f;
        Host.Frames();

        Assert.Equal(2, Host.DrawList.Quads.Length);
        var (bar, front) = (Host.DrawList.Quads[0], Host.DrawList.Quads[1]);
        // A canvas of 200 by 100 covers 2 by 1 world units, here from x = 2 to 4. A quarter of
        // that ends at 2.5, and the top is at 0.5.
        Assert.Equal(0, Vector2.Distance(new(2.5f, 0.5f), bar.TopRight), 0.001);
        Assert.Equal((0, DrawList.NoMask), (bar.Mask, front.Mask));
    }

    // The headless letters are 0.55 em wide, Chinese ones 1 em.
    [Theory]
    [InlineData("<B>ab</b><COLOR=#11111100>cd</color>", 1, 44)]
    [InlineData("<size=40><color=red>§</color></SIZE>a", 1, 51)]
    [InlineData("1 <2>", 1, 55)]
    [InlineData("aaaa bbbb cccccc", 2, 99)]
    [InlineData("a\n\nb", 3, 11)]
    [InlineData("一二三四五。六", 2, 80)]
    [InlineData("aaaa\u00ADbbbb", 1, 88)]
    [InlineData("aaaaa\u00ADbbbbbbb", 2, 77)]
    public void TextIsMeasuredAndBroken(string text, int lines, float width)
    {
        // At size 20 a letter is 11 wide and a Chinese one 20. An unknown tag such as <2> counts
        // as text, and transparent letters keep their room. The Chinese full stop may not open a
        // line, so it takes the letter before it down and leaves four, 80 wide. A soft hyphen has
        // no width unless the line breaks there.
        var label = Screen.AddLabel(text, size: 20).Sized(100, 200);
        Assert.Equal(lines, label.LineCount);
        Assert.Equal(width, label.TextSize.X, 0.01);
    }

    // Nine headless letters fill a line of 100 at size 20, or five Chinese ones; a soft hyphen drawn at the end of a line
    // takes the room of a letter.
    [Theory]
    [InlineData("aaaa 22 bbbb", "aaaa |22 bbbb")]
    [InlineData("aaa bb cc dddd", "aaa bb |cc dddd")]
    [InlineData("aaa bb cc dddd\naa bb cc dd e", "aaa bb |cc dddd\n|aa bb cc |dd e")]
    [InlineData("一二三四\u2060五六", "一二三|四\u2060五六")]
    [InlineData("一二三四5秒", "一二三|四5秒")]
    [InlineData("aaaaaa\u00ADbbbbbb", "aaaaaa-|bbbbbb")]
    [InlineData("aaaaaaaaa\u00ADbb", "aaaaaaaaa-|bb")]
    [InlineData("aa\u00ADbbbbbbb\u00ADcc", "aa-|bbbbbbbcc")]
    public void ANumberKeepsItsUnitAndALoneLastWordTakesCompany(string text, string lines)
    {
        // Greedy filling would put "aaaa 22" or "aaa bb cc" on the first line, parting the number
        // from its unit or leaving the last word alone. Nine letters with a hyphen need 110, so
        // that text must shrink a little to stay within 100 and still count as readable.
        var label = Screen.AddLabel(text, size: 20).Sized(100, 200);
        Assert.Equal(lines, string.Join('|', label.Lines));
        Assert.True(label.IsReadable);
        Assert.InRange(label.TextSize.X, 0, 100.01f);
    }

    [Theory]
    [InlineData("abcd", true)]
    [InlineData("abcdefghijkl", true)]
    [InlineData("abcdefghijklmnopqrstuvwxyz", false)]
    public void TextShrinksToItsBoxAndSaysWhenThatWentTooFar(string text, bool readable)
    {
        var label = Screen.AddLabel(text, size: 40).Sized(200, 50);
        // At size 40, four letters are 88 wide and may not shrink, which sets the lower bound.
        // Twelve would be 264 and have to shrink to about size 30, which is still readable.
        Assert.InRange(label.TextSize.X, 88, 200.01f);
        Assert.Equal(readable, label.IsReadable);
    }

    [Fact]
    public void ARestingScreenMakesNoGarbage()
    {
        var column = Screen.AddGroup("Group").Masking().AddColumn();
        column.AddButton("Button").Sized(100, 40).Tuned(it => it.Select()).AddPanel(Color.Red, slant: 0.3f).Stretched();
        column.AddLabel("<b>Some</b> text").Outlined(Color.Black).FitToText();
        column.AddImage(Dot);
        Input.Plug();
        Input.Pointer.ReportDown(1, new(0.1f));
        // The first frames may allocate while layouts, text and lists are built. Only what comes
        // after them is counted, and only on this thread, so tests running beside this one do not
        // disturb the figure.
        Host.Frames(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Frames(10);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
