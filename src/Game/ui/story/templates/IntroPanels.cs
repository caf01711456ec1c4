namespace DuskQuirion.Game;

using Pictures = Art.Story;

/// <summary>
/// The story's three panels. Every image is one beat of its panel, so whatever must come in together with one is made of sprites.
/// </summary>
static class IntroPanels
{
    /// <summary>Of the black bars above and below the picture, which carry the captions.</summary>
    const float BarHeight = 150;

    static readonly Motion Approach = new Motion("Approach", 12).Scale("", [1, 1.06f]);
    static readonly Motion Sink = new Motion("Sink", 9).MoveY("", [70, -60]);
    static readonly Motion Pop = new Motion("Pop", 0.25f).Scale("", Curve.Of(0.6f, 1).Eased(Ease.OutBack));
    static readonly Motion Dash = new Motion("Dash", 1.4f).MoveX("", Curve.Of(-420, 0).Eased(Ease.OutCubic));

    static readonly Motion Rush = new Motion("Rush", 0.9f, loops: true).Drive<Image, Vector2>(
        "", image => image.Material.TextureOffset, (image, offset) => image.Material.TextureOffset = offset, (_, t) => new(t, 0));

    /// <summary>Where the bosses stand in the robbery's frame, by level, in world units.</summary>
    static readonly Vector2[] Robbers =
    [
        new(-4, 0.8f), new(-2.2f, -0.95f), new(-2.1f, 0.9f), new(-4.2f, -0.9f), new(2.3f, -0.95f), new(2.3f, 0.85f), new(4.2f, 0),
    ];

    /// <summary>Where they wait in the last panel, in canvas units.</summary>
    static readonly Vector2[] Quarry =
        [new(450, -265), new(700, -235), new(790, -30), new(750, 190), new(530, 265), new(300, 255), new(540, 20)];

    public static Intro_CS Build()
    {
        var canvas = Canvas.Overlay("Intro");
        canvas.AddFill(Color.Black);
        var story = canvas.AddGroup("Story");
        return canvas.Node.Add(new Intro_CS
        {
            _introCanvas = story,
            _scenes =
            [
                AddPanel(story, Evening, StoryText.Lantern, StoryText.Keeper),
                AddPanel(story, Raid, StoryText.Raid, StoryText.Bounties),
                AddPanel(story, Hunt, StoryText.Courier, StoryText.Hunt),
            ],
            _prelude = AddPrelude(story),
            _ending = AddEnding(story),
            _pressAnyButton = story.AddLabel("", 26, Anchor.Right).Sized(900, 34).At(Anchor.BottomRight, -48, 14),
        });
    }

    /// <summary>
    /// The evening sky before its sunset, over the first panel until that comes in: without it the story opens on a black second.
    /// </summary>
    static CanvasGroup AddPrelude(CanvasGroup story)
    {
        var prelude = story.AddGroup("Prelude");
        var window = prelude.AddRect("Window").Stretched(marginY: BarHeight).Masking();
        window.AddImage(Pictures.DuskSky).Colored(Color.Hex(0x6A5A9A));
        return prelude;
    }

    /// <summary>
    /// The title, where the menu will show it, for the seconds between the last panel and the menu: without it they are black.
    /// </summary>
    static CanvasGroup AddEnding(CanvasGroup story)
    {
        var ending = story.AddGroup("Ending");
        ending.Alpha = 0;
        var emblem = ending.AddRect("Emblem").At(0, 365).Playing(Motions.Bob(7, 2.6f));
        emblem.AddImage(Art.Effects.Glow).Sized(620, 620).Colored(Palette.Violet).Blend = Blend.Additive;
        emblem.AddImage(Art.Menu.Emblem).Sized(350, 350);
        ending.AddImage(Art.Menu.Logo).At(0, 80);
        return ending;
    }

    static Node AddPanel(CanvasGroup story, Action<UiRect> compose, int aboveId, int belowId)
    {
        var panel = story.AddGroup("Panel").Inactive();
        compose(panel.AddPanel(Color.Black).Named("Window").Stretched(marginY: BarHeight).Masking().AddRect("Picture"));
        foreach (var image in panel.Node.FindAllInChildren<Image>(includeInactive: true))
            image.Inactive();

        AddCaption(aboveId, Look.Highlight, y: 457);
        AddCaption(belowId, Look.Text, y: -449);
        return panel.Node;

        void AddCaption(int textId, Color color, float y) =>
            panel.AddText(textId, 44).Colored(color).Sized(1780, 64).At(0, y).Tuned(text => text.Italic = true)
                .With(new CanvasGroup());
    }

    /// <summary>The harbour at sunset, and the Quirion at work on its tower.</summary>
    static void Evening(UiRect picture)
    {
        picture.Playing(Approach);
        picture.AddImage(Pictures.DuskSky);
        picture.AddImage(Pictures.Sun).At(-380, -110).Playing(Sink);
        picture.AddImage(Pictures.Harbour);
        picture.AddImage(Pictures.Beam).At(40, 100);
        picture.AddImage(Art.Menu.Emblem).Sized(230, 230).At(440, 215).Playing(Motions.Bob(7, 2.6f));
        picture.AddImage(Pictures.Watchers).At(-600, -240);
    }

    /// <summary>Two comic frames over the seven wanted posters.</summary>
    static void Raid(UiRect picture)
    {
        var robbery = AddFrame(picture, x: -330, width: 1140);
        robbery.AddSprite("Burst", Pictures.Burst, 0).Scaled(0.95f);
        foreach (var (level, at) in Robbers.Index())
        {
            robbery.AddSprite("Outlaw", BossTable.Entries[level].Looks.smallBoss, 0, at)
                .Scaled(0.36f * MathF.Sign(at.X), 0.36f).Playing(Motions.Bob(0.05f, 1.6f + 0.2f * level));
        }
        robbery.AddSprite("Shards", Art.Ships.QuirionShardsInverted, 0).Scaled(1.5f).Playing(Motions.Spin(40));
        robbery.AddSprite("Quirion", Art.Menu.Emblem, 0).Scaled(1.5f).Turned(18).Playing(Motions.Sway(3, 0.14f));

        var night = AddFrame(picture, x: 582, width: 636);
        night.AddSprite("Sky", Art.Backdrops.Level2.Sky, 0, new(-2.6f, -0.25f)).Scaled(0.6f);
        night.AddSprite("Harbour", Pictures.Harbour, 0, new(-0.2f, -0.35f)).Scaled(-0.4f, 0.4f).Tinted(Color.Hex(0x4A5C80));

        foreach (var (level, boss) in BossTable.Entries.Take(BossTable.StoryBosses).Index())
        {
            var poster = picture.AddImage(Art.Wanted.Poster).At((level - 3) * 258, -208).Scaled(1.32f)
                .Turned(level % 2 == 0 ? 2.5f : -2).Playing(Pop);
            poster.AddWorldUnits("Portrait").At(0, 8).Node.AddSprite("Boss", boss.Looks.bigBoss, 0).Scaled(0.205f);
            poster.AddLabel("", 28).InBold().Colored(Palette.Ink).Sized(150, 36).At(-4, -90)
                .With(new FigureLocalizer_CS { _figure = boss.Coins, _prefix = "§ " });
        }
    }

    /// <summary>The pilot, the ship with the Quirion at its side, and what lies ahead.</summary>
    static void Hunt(UiRect picture)
    {
        picture.Playing(Approach);
        picture.AddImage(Art.Backdrops.Level7.Sky).Sized(2280, 1320).At(180, -40);
        picture.AddImage(Art.Loading.StreaksNear).Sized(1920, 800).Playing(Rush);
        foreach (var (level, at) in Quarry.Index())
        {
            var size = level == BossTable.StoryBosses - 1 ? 300 : 215;
            picture.AddImage(BossTable.Entries[level].Looks.smallBoss).Within(size, size).At(at.X, at.Y)
                .Playing(Motions.Bob(6, 2 + 0.3f * level));
        }

        var flight = picture.AddRect("Flight").At(40, -90).Turned(8).Playing(Dash);
        flight.AddImage(Art.Menu.ShipOne).Sized(459, 243).AddWorldUnits("Engine").At(-200, 0).Node
            .AddSprite("Flame", Art.Ships.EngineBoost, 0).Scaled(2.4f).Playing(Motions.Flicker);
        picture.AddImage(Art.Menu.Emblem).Sized(170, 170).At(-60, 140).Playing(Motions.Bob(10, 1.8f));
        picture.AddImage(Pictures.Pilot).At(-640, 0);
    }

    /// <returns>The holder of the frame's sprites.</returns>
    static Node AddFrame(UiRect picture, float x, float width)
    {
        var frame = picture.AddElement("Frame", new Image()).Sized(width, 396).At(x, 186).Playing(Pop);
        return frame.AddPanel(Palette.Ink).Stretched(5, 5).Masking().AddWorldUnits("Scene").Node;
    }
}
