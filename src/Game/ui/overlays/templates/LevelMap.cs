/*
 * Builds the map's canvas, with one cell per story boss along a line, and the two motions that
 * open and close it. The motions call back into MapProgression_CS, so typing the name and
 * destroying the map are timed here and not in that component.
 */
namespace DuskQuirion.Game;

/// <summary>The map of the run. It lies below the lanes in which the ships fly in.</summary>
static class LevelMap
{
    const float OpenSeconds = 0.5f, CloseSeconds = 0.35f;

    /// <summary>The largest at which all cells are on screen while the first is in the middle.</summary>
    const float Magnification = 1.42f;

    /// <summary>
    /// Cells lie 100 apart, so 84 leaves a gap of 16 before magnification.
    /// </summary>
    const float CellSize = 84, TrackHeight = -62;

    /// <summary>
    /// The typing starts at 0.45 of 0.5 seconds, when the band is all but open.
    /// </summary>
    static readonly Motion Open = new Motion("Open", OpenSeconds)
        .Scale("Band", x: [1], y: Curve.Of(0, 1).Eased(Ease.OutBack)).Fade("Band", [0, 1, 1])
        .Event<MapProgression_CS>(OpenSeconds * 0.9f, map => map.TypeGalaxyDescription());

    /// <summary>
    /// The repeated 0 keeps the band closed to the end, and Destroy falls into that stretch at
    /// 0.245 seconds.
    /// </summary>
    static readonly Motion Close = new Motion("Close", CloseSeconds)
        .Scale("Band", x: [1], y: Curve.Of(1, 0, 0).Eased(Ease.InQuad)).Fade("Band", [1, 0, 0])
        .Event<MapProgression_CS>(CloseSeconds * 0.7f, map => map.Destroy());

    public static MapProgression_CS Build()
    {
        var canvas = Canvas.Overlay("LevelMap", CanvasOrder.Banner)
            .With(new CanvasGroup().Hidden())
            .With(new Animator(new AnimatorController().When(MapProgression_CS.ShowFlag, Open, exit: Close)));
        // The band has a canvas group of its own. The motions fade this one while pausing fades
        // the one on the canvas, so neither overwrites the other.
        var frame = canvas.AddElement("Band", new CanvasGroup()).Sized(Canvas.ScreenSize.X, 290).At(0, -270);
        var band = frame.AddGroup("Face");
        band.Node.Add(new MakesWayForShips { panel = frame.Rect });
        band.AddImage(Art.Overlays.MapBand).Stretched();

        var chart = band.AddRect("Chart").At(0, -12).Scaled(Magnification);
        var line = chart.AddRect("Line");
        // The track runs from the centre of the first cell to that of the last, so it spans one
        // gap fewer than there are cells: five cells would give 400, centred at 200.
        var length = MapProgressionLine_CS.CellWidth * (BossTable.StoryBosses - 1);
        line.AddPanel(Look.Muted).Sized(length, 2).At(length / 2, TrackHeight);
        MapPrograssionData[] entries = [.. Enumerable.Range(0, BossTable.StoryBosses).Select(level => AddLevel(line, level))];

        // The circle hangs on the chart and not on the line, so it stays in the middle while the
        // line slides past.
        return canvas.Node.Add(new MapProgression_CS
        {
            _mapProgressionData = entries,
            _duskQuirionSprite = BossTable.Entries[BossTable.SecretIndex].Looks.bigBoss,
            _galaxyDescription = band.AddCaption("", 48).Sized(1200, 64).At(0, 98)
                .Tuned(name => (name.Italic, name.LetterSpacing) = (true, 0.12f)).Node.Add(new TypeText_CS()),
            _mapLine = line.Node.Add(new MapProgressionLine_CS
            {
                _rectTransform = line,
                _circle = chart.AddImage(Art.Overlays.MapStop).Sized(14, 14).At(0, TrackHeight).Colored(Look.Text),
            }),
        });
    }

    static MapPrograssionData AddLevel(UiRect line, int level)
    {
        var (boss, dark) = (BossTable.OfLevel(level, dark: false).Looks, BossTable.OfLevel(level, dark: true).Looks);
        var plate = line.AddPanel(Color.White).Named($"Cell {level}").Sized(CellSize, CellSize)
            .At(level * MapProgressionLine_CS.CellWidth, 0);
        (plate.Fill, plate.FillTop) = (Color.Lerp(Look.Track, boss.color, 0.45f), Look.Track);
        (plate.Edge, plate.EdgeWidth) = (Look.Muted, 1.5f);
        plate.AddImage(Art.Overlays.MapStop).Sized(11, 11).At(0, TrackHeight).Colored(Look.Muted);

        var cell = plate.Node.Add(new MapCell_CS
        {
            _bossImage = plate.AddImage(boss.smallBoss).Within(CellSize - 4, CellSize - 4)
                .Tuned(picture => picture.Material.FlashColor = Palette.Ink),
            _bustedImage = plate.AddImage(Art.Overlays.MapBusted).Stretched(),
            _noise = plate.AddImage(Art.Overlays.MapNoise).Stretched().Tuned(noise => noise.Enabled = false),
            _animatedBorder = plate.AddImage(Art.Overlays.MapBorder).Colored(Look.Text)
                .Node.Add(new Animator(Motions.Throb(0.035f, 0.6f))),
        });
        // The small picture serves as the locked one and the big one as the unlocked. Galaxy names
        // are looked up by consecutive ids, so level 3 reads FirstGalaxy + 3 and the texts must
        // keep the order of the levels.
        return new(cell, boss.smallBoss, boss.bigBoss, dark.smallBoss, dark.bigBoss, StoryText.FirstGalaxy + level);
    }
}
