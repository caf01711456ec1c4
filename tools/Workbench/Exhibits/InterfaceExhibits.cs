/*
 * Builds two kinds of test picture. Sampler lays the shared widgets out on one canvas over a
 * backdrop, in a bare game without a level, while Busy crowds a level's display with fire and
 * blasts to show whether it stays readable. Worded lets the sampler use the ordinary widgets with
 * texts that are not in the table.
 */
namespace DuskQuirion.Workbench;

/// <summary>A sampler of the parts that all screens share.</summary>
sealed class InterfaceExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        new("Interface.Sampler", Seconds: 0.5f, Sampler),
        new("Hud.Busy", Seconds: 1, options => Busy(options, coop: false)),
        new("Hud.BusyCoop", Seconds: 1, options => Busy(options, coop: true)),
    ];

    /// <summary>Fire, blasts and enemies under every part of the display, over the brightest sky of the story.</summary>
    static Headless Busy(HeadlessOptions options, bool coop)
    {
        // The level is set while the run is being prepared, because it has to be known before the
        // level is built.
        var game = Headless.Level(options, coop, run => run.currentLevel = 2);
        var field = LevelManager_CS.Instance.MaxScreenPosition;
        // Upper left, top middle and upper right, measured from the edges of the field so that
        // they keep to the display if the field's size changes.
        Vector2[] corners = [new(-field.X + 2.2f, field.Y - 1), new(0, field.Y - 0.6f), new(field.X - 2.2f, field.Y - 1)];
        foreach (var (index, at) in corners.Index())
        {
            // The index shifts the big blast by 0, 0.4 and 0.8, so the three corners do not look
            // alike.
            ExplosionsPooling_CS.GetBigEnemyExplosion().Node.Position = at + new Vector2(0.4f * index, 0);
            ExplosionsPooling_CS.GetMediumEnemyExplosion().Node.Position = at + new Vector2(-1.2f, -0.4f);
            // Seven orbs fan out from 160 to 196 in steps of 6, with a lead that grows from 0 to
            // 3. Three corners make 21 orbs.
            for (var shot = 0; shot < 7; shot++)
                Volleys.Launch(BossShots.LightOrb, at + new Vector2(1.5f, 0.3f), 160 + 6 * shot, lead: 0.5f * shot);
        }
        SmallEnemies.A1(pool: 0).Spawn(new Vector2(field.X - 2.6f, field.Y - 0.7f));
        SmallEnemies.A1(pool: 0).Spawn(new Vector2(field.X - 4.4f, field.Y - 1.1f));
        Volleys.Ring(BossShots.Orb, new Vector2(-field.X + 3, field.Y - 1.4f), 12, 0);
        game.Run(0.3f);
        return game;
    }

    static Headless Sampler(HeadlessOptions options)
    {
        var game = Headless.Bare(options);
        Backdrops.Canyons.Spawn();
        InterfaceManagers.Gui.Spawn();

        var screen = Canvas.Overlay("Sampler").Spawn();
        screen.AddVeil(0.4f);
        Worded(screen.AddTitle(0).At(Anchor.Top, 0, -70), "SAMPLER");
        AddControls(screen.AddWindow(1300, 560).At(0, 60));

        var prompts = screen.AddRow(spacing: 14).At(0, -310);
        // One column for each action, the key above the controller's button. The row is filled
        // from the table, so a new binding turns up here without a change.
        foreach (var action in Bindings.Table)
        {
            var pair = prompts.AddColumn(spacing: 10);
            pair.AddKeys(Prompts.KeyFor(action.Name)).Within(96, 48);
            pair.AddImage(Prompts.ButtonFor(action.Name)).Within(110, 48);
        }

        var legend = screen.AddLegend();
        Worded(legend.AddHint(Actions.UISubmit, 0), "CONFIRM");
        Worded(legend.AddHint(Actions.UICancel, 0), "BACK");
        return game;
    }

    static void AddControls(Panel window)
    {
        var entries = window.AddColumn(spacing: 18).At(Anchor.Left, 100);
        Worded(entries.AddMenuButton(0), "PLAIN");
        // Worded returns the element it was given, so its state can be set in the same statement.
        Worded(entries.AddMenuButton(0), "SELECTED").Select();
        Worded(entries.AddMenuButton(0), "LOCKED").Interactable = false;
        // Too long on purpose, to show what a button does with a text that does not fit.
        Worded(entries.AddMenuButton(0), "A TEXT THAT IS FAR TOO LONG FOR ONE LINE");

        var settings = window.AddColumn(spacing: 30).At(Anchor.Right, -120);
        settings.AddSlider().Value = 0.7f;
        var choices = settings.AddRow(spacing: 16);
        choices.AddArrow();
        Worded(choices.AddChoice(0), "ON").IsOn = true;
        Worded(choices.AddChoice(0), "OFF");
        settings.AddCaption("§ 12,400", size: 48).Colored(Palette.Gold).Outlined(Palette.Ink, 3).FitToText();
        // Mixes wrapping, nested markup and three scripts, so that a missing glyph or a tag that
        // is not understood shows at once.
        settings.AddProse(
                "<b>Running text</b> wraps, <color=cyan>changes colour</color> and <size=40>size</size>. Привет! 你好，世界。")
            .Sized(500, 130);
    }

    /// <summary>Puts words of the sampler's own in the place of a text of the table.</summary>
    static T Worded<T>(T element, string words) where T : Widget
    {
        var label = element.Node.GetInChildren<Label>();
        // Components on the label's node that are not widgets are switched off before the text is
        // set, since a localizer left running could put the table's text back. The filter is
        // broad: whatever else sits on that node stops as well.
        foreach (var localizer in label.Node.Components.Where(component => component is not Widget))
            localizer.Enabled = false;
        label.Text = words;
        return element;
    }
}
