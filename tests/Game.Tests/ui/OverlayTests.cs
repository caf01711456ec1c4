/*
 * Checks what is laid over play: the level map, the corner displays and coins, the warning markers
 * and the button hint of the super power. The tests put ships, bosses or threats at chosen
 * positions, run the game long enough for the overlay to react, and read its alpha, count or
 * position. Positions are world coordinates, with the middle of the screen at zero.
 */
namespace DuskQuirion.Game.Tests;

public class OverlayTests
{
    /// <summary>
    /// Searches the scene anew on each access. Spawned copies carry the template's name plus the
    /// clone suffix, so the template itself isn't counted.
    /// </summary>
    static List<Node> Markers => Scenes.FindNodes(node => node.Name == Overlays.WarningMarker.Node.Name + Node.CloneSuffix);

    [Theory]
    [InlineData(false, "CINDER HARVEST")]
    [InlineData(true, "?????")]
    public void TheMapNamesTheLevelSlidesToItAndGoes(bool dark, string name)
    {
        using var game = Headless.LevelOpening(prepare: run => (run.currentLevel, run.isDarkMode) = (3, dark));
        var map = Scenes.Find<MapProgression_CS>()!;
        var cells = map._mapProgressionData.Select(entry => entry.cell).ToList();
        game.Run(4);

        Assert.Equal(name, map._galaxyDescription.Node.Get<Label>().Text);
        // The map has slid until the current level's cell stands at the centre, where x is 0.
        Assert.Equal(0, cells[3].Node.X, 0.01f);
        // Compares the full sequence: cells 0 to 2 are marked as beaten, and no later one.
        Assert.Equal(cells[..3], cells.Where(cell => cell._bustedImage.Node.Active));
        Assert.Same(BossTable.OfLevel(3, dark).Looks.bigBoss, cells[3]._bossImage.Sprite);

        var face = map.Node.GetInChildren<MakesWayForShips>().Node.Get<CanvasGroup>();
        // Puts the ship behind the map's panel, which must turn more than half transparent.
        game.Ship.Node.Position = new Vector2(-4, -2.5f);
        game.Run(0.5f);
        Assert.True(face.Alpha < 0.5f);
        game.RunUntil(() => !map.Exists(), within: 2);
    }

    [Fact]
    public void EachCornerOfTheDisplayAndTheCoinsFadeOverAShipOrABossBehindThem()
    {
        using var game = Headless.Level(coop: true);
        // Sorted by player index, so faces[0] belongs to ships[0] whatever order the search
        // returns.
        var faces = Scenes.FindAll<PlayerHUD_CS>().OrderBy(hud => hud.idx)
            .Select(hud => hud.Node.GetInChildren<MakesWayForShips>().Node.Get<CanvasGroup>()).ToArray();
        var ships = LevelManager_CS.Instance.players;
        ships[0].Node.Position = new Vector2(-7, 4.2f);
        ships[1].Node.Position = Vector2.Zero;
        game.Run(0.5f);
        Assert.Equal([0.3f, 1], faces.Select(face => face.Alpha));

        // Templates and Entries run in parallel: the position of level 3's entry picks the boss to
        // spawn.
        var reaper = BossTable.Templates[Array.IndexOf(BossTable.Entries, BossTable.OfLevel(3, dark: false))].Spawn()
            .GetInChildren<Boss_CS>(includeInactive: true);
        ships[0].Node.Position = Vector2.Zero;
        // Set again before each frame, so the boss's own movement can't carry it out of the
        // corner.
        game.BeforeFrame += () => reaper.Node.Position = new Vector2(7, 3.6f);
        game.Run(4);
        Assert.Equal([1, 0.3f], faces.Select(face => face.Alpha));

        reaper.Node.Destroy();
        game.Run(0.5f);
        Assert.Equal([1f, 1], faces.Select(face => face.Alpha));

        // The coins' plate is as dark as the corners', and would hide a ship as much.
        var coins = Scenes.Find<CoinsHUD_CS>()!.Node.Parent!.Get<CanvasGroup>();
        ships[1].Node.Position = new Vector2(0, 4.5f);
        game.Run(0.5f);
        Assert.Equal(0.3f, coins.Alpha);
    }

    [Fact]
    public void AThreatHasOneMarkerUntilItIsSeenOrGone()
    {
        using var game = Headless.Level();
        var (corner, side) = (Threat(new Vector2(20, 12)), Threat(new Vector2(-14, 1)));
        // The corner threat is reported twice, so three calls must give two markers.
        foreach (var threat in new[] { corner, corner, side })
            WarningsSystem_CS.Instance.SetWarningOnTarget(threat);
        game.Frames(2);
        Assert.Equal(2, Markers.Count);

        // Brings the threat into view, which removes its marker. The one left belongs to the
        // corner threat and sits half a unit inside the screen's upper right limit.
        side.Node.X = 0;
        game.Frames(3);
        Assert.Equal(LevelManager_CS.Instance.MaxScreenPosition - new Vector2(0.5f), Assert.Single(Markers).Position);

        corner.Node.Destroy();
        game.Frames(3);
        Assert.Empty(Markers);

        static Renderer Threat(Vector2 at) => new Node("Threat").Add(new SpriteRenderer(Art.Enemies.Small.A1)).Spawn(at);
    }

    [Fact]
    public void TheSuperPowerHintBlinksForTheDeviceInUseUntilTheLaunch()
    {
        // The controller is plugged in before the level starts, yet the key press below must still
        // bring up the keyboard hint.
        using var game = Headless.Level(prepare: _ => Input.Plug());
        var (hint, pad) = (game.Ship._dq_buttons!, Input.Gamepads[0]);
        game.Ship.chargeQuirion(1);
        game.Press(Key.Space);
        Assert.True(hint._keyboardButtons.Active);

        game.Press(pad, PadButton.South);
        Assert.Equal((false, true), (hint._keyboardButtons.Active, hint._xboxButtons.Active));
        // RunUntil returns the seconds it took. The hint is shown for a little under 7 seconds,
        // then stays away for about 12.
        Assert.InRange(game.RunUntil(() => !hint._xboxButtons.Active), 6.5f, 7);
        Assert.InRange(game.RunUntil(() => hint._xboxButtons.Active), 11.9f, 12.1f);

        game.Ship.LaunchDuskQuirion();
        // No frame is run after the launch, so the hint must go within the call itself.
        Assert.False(hint._xboxButtons.Active);
    }
}
