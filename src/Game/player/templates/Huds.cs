/*
 * Builds the level's overlay canvas and wires each display component to the graphics it drives.
 * Build lays out one frame and calls an Add method for each piece, which creates the widgets and
 * adds a component such as PlayerHUD_CS or BossUIHP_CS with references to them. From then on those
 * components do the updating. The private helpers at the end supply the shared backings, tracks
 * and segment rows.
 */
namespace DuskQuirion.Game;

/// <summary>The head-up display: a corner for each player, the coins between them, and the boss's health at the foot.</summary>
public static class Huds
{
    const int HealthSegments = 10, BossTicks = 40;
    const float BarWidth = 320, BossBarWidth = 960;

    static readonly Color Track = Color.Hex(0x221F4E, 0.85f);

    /// <summary>
    /// Under the display, so that it reads over blasts, fire and bright skies. Faint enough that an enemy behind it still shows.
    /// </summary>
    static readonly Color Backing = Palette.Ink.WithAlpha(0.72f), BackingTop = Color.Hex(0x1C1748, 0.72f);

    /// <summary>
    /// Built at the first read and kept, so later reads give the same canvas.
    /// </summary>
    public static Canvas Level => field ??= Build();

    static Canvas Build()
    {
        var canvas = Canvas.Overlay("HUD", CanvasOrder.Hud);
        var frame = canvas.AddElement("Frame", new HUD_CS());
        // The curtain fades this one group and with it what hangs under the frame. The save notice
        // goes on the canvas instead, so this fade leaves it alone.
        frame.Node.Add(new HudCurtain { hud = frame.Node.Add(new CanvasGroup()) });
        AddPlayerCorner(frame, idx: 0);
        // Built for a single player too: PlayerHUD_CS switches its own node off at start when
        // there is no second player.
        AddPlayerCorner(frame, idx: 1);
        AddCoins(frame);
        AddBossBar(frame);
        AddRewardHint(frame);
        AddPauseButton(frame);

        // Below the coins and clear of the ships' corners on any screen, over the sky rather than the fight, and only for as
        // long as it takes to read.
        SaveNotice_CS.AddPlate(canvas, 1180, 150, seconds: 9).At(Anchor.Top, 0, -176);
        return canvas;
    }

    /// <summary>Player two's is player one's mirrored, but for the writing.</summary>
    static void AddPlayerCorner(Widget frame, int idx)
    {
        var (side, place) = idx == 0 ? (Anchor.Left, Anchor.TopLeft) : (Anchor.Right, Anchor.TopRight);
        var inwards = idx == 0 ? 1 : -1;
        var corner = frame.AddElement($"Player {idx + 1}", new CanvasGroup()).Sized(BarWidth + 12, 120)
            .At(place, -24 * inwards, 14);

        // The display is hidden as a whole, and fades by itself over a ship.
        var group = corner.AddElement("Face", new CanvasGroup()).Stretched();
        group.Node.Add(new MakesWayForShips { panel = group.Rect });
        AddBacking(group).Stretched(-34, -10, -16, -10).Scaled(inwards, 1);

        // Laid out as for the left corner and flipped by a scale of -1 for player two, so that
        // both bars empty towards the outer edge. The weapon names hang on the group instead, as
        // their letters would be flipped here.
        var bars = group.AddRect("Bars").Stretched().Scaled(inwards, 1);
        var health = bars.AddRect("Health").Sized(BarWidth, 28).At(Anchor.TopLeft, 10);
        var charge = AddTrack(bars).Sized(BarWidth, 15).At(Anchor.TopLeft, 1, -35);
        // PlayerHUD_CS reads this colour at start and returns to it between the white flashes, so
        // it must be set by then.
        var fill = charge.AddPanel(Color.White, Look.Slant).Stretched(2, 2).Colored(Palette.OfPlayer(idx));
        // The mask clips the glow, which PlayerHUD_CS slides from x 160 to -150 while the charge
        // is full.
        var glow = charge.AddRect("Window").Stretched(4, -12).Masking().AddImage(Art.Effects.Glow).Sized(150, 44).Inactive();
        glow.Blend = Blend.Additive;

        corner.Node.Add(new PlayerHUD_CS
        {
            idx = idx,
            healthBars = AddSegments(health, HealthSegments, BarWidth, Color.Hex(0x35D98A), Color.Hex(0x8DFFBE)),
            quirionBar = fill,
            quirionGlow = glow.Rect,
            weapon1 = AddWeaponName(size: 28, y: -56, Color.White),
            weapon2 = AddWeaponName(size: 21, y: -90, Color.Hex(0x9AA0E0)),
        });

        Label AddWeaponName(float size, float y, Color color) =>
            group.AddLabel("", size, side).InBold().Colored(color).Outlined(Palette.Ink)
                .Sized(BarWidth, size + 8).At(place, 0, y);
    }

    static void AddCoins(Widget frame)
    {
        var plate = frame.AddElement("Coins", new CanvasGroup()).Sized(210, 56).At(Anchor.Top, 0, 36);
        plate.Node.Add(new MakesWayForShips { panel = plate.Rect });
        AddBacking(plate).Stretched();
        var row = plate.AddRow(spacing: 12);
        row.Node.Add(new CoinsHUD_CS
        {
            coinsSymbol = row.AddImage(Art.Ui.Coin).Within(36, 36),
            coinsText = row.AddLabel("0", size: 36).InBold().Colored(Palette.Gold).Outlined(Palette.Ink).Sized(0, 48).FitToText(),
        });
    }

    static void AddBossBar(Widget frame)
    {
        // BossUIHP_CS jitters the bar round an anchored position of zero and resets it there, so
        // the offset from the edge belongs on this outer rect. The component sits here too, on a
        // node that stays active while the bar is hidden.
        var place = frame.AddRect("Boss").Sized(BossBarWidth, 24).At(Anchor.Bottom, 0, -16);
        var bar = place.AddRect("Health").Sized(BossBarWidth, 24).Inactive();
        bar.AddPanel(Look.Plate, Look.Slant).Stretched(-10, -6).Tuned(plate => (plate.Edge, plate.EdgeWidth) = (Palette.Red, 2))
            .Plated();

        var ticks = AddSegments(bar, BossTicks, BossBarWidth, Palette.Red, Color.Hex(0xFF7A9E));
        // BossUIHP_CS lights them one by one when the fight begins: 40 ticks at 0.05 seconds take
        // two seconds.
        Array.ForEach(ticks, tick => tick.Inactive());
        place.Node.Add(new BossUIHP_CS { bossHealth = bar, BossHpTicks = ticks, _barVibroAmount = 5, _barVibroTime = 0.12f });
    }

    /// <summary>Where the boss's bar was.</summary>
    static void AddRewardHint(Widget frame)
    {
        var hint = frame.AddElement("Reward hint", new CanvasGroup { Alpha = 0 }).Sized(1120, 64).At(Anchor.Bottom, 0, -20);
        AddBacking(hint).Stretched();
        hint.AddText(RewardHint.TextId, 32).Colored(Look.Text).Sized(1060, 48);
        hint.Node.Add(new RewardHint { hint = hint });
    }

    static void AddPauseButton(Widget frame)
    {
        var button = frame.AddButton("Pause").Sized(88, 60).At(Anchor.BottomRight, 24, -24);
        button.TakesSelection = false;
        button.Node.Add(new PauseButton_Mobile_CS
        {
            _box = button.AddPanel(Color.White, Look.Slant).Stretched().Plated(),
            _text = button.AddLabel("II", size: 36).InBold().Stretched(),
        });
    }

    static Panel AddBacking(Widget parent) => parent.AddElement("Backing", new Panel
    {
        Fill = Backing,
        FillTop = BackingTop,
        Edge = Look.QuietEdge,
        EdgeWidth = 1.5f,
        Slant = 0.15f,
    }).Plated();

    /// <summary>
    /// Makes the panel's area part of HudPlate.Seen while it is visible, and returns the panel so
    /// that calls can be chained.
    /// </summary>
    static Panel Plated(this Panel panel) => panel.With(new HudPlate { plate = panel.Rect });

    static Panel AddTrack(Widget parent) =>
        parent.AddPanel(Track, Look.Slant).Tuned(track => (track.Edge, track.EdgeWidth) = (Palette.Ink, 2));

    /// <summary>
    /// Returns the coloured fills, not their tracks: Segments.Light switches off what it is given,
    /// and the empty track should stay in view. The order matters as well, since it lights from
    /// index 0 up.
    /// </summary>
    static Graphic[] AddSegments(Widget row, int count, float width, Color bottom, Color top)
    {
        // Slanted neighbours reach into each other's rectangles.
        const float overlap = 5;
        // Leaves room for the last segment's overlap, so the row ends exactly at its width. For
        // health, (320 - 5) / 10 = 31.5; each segment is 36.5 wide, and the last runs from 283.5
        // to 320.
        var pitch = (width - overlap) / count;
        return [.. Enumerable.Range(0, count).Select(index =>
            AddTrack(row).Sized(pitch + overlap, row.Rect.Height).At(Anchor.Left, index * pitch)
                .AddPanel(bottom, Look.Slant).Stretched(2.5f, 2).Tuned(segment => segment.FillTop = top))];
    }
}
