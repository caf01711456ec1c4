/*
 * Keeps the health, coins, template builder and looks of each boss as one entry and makes the
 * entries reachable by index. Entries is assembled once from the private story properties, and
 * Dark derives the dark forms from those same properties. Templates then runs the Build of each
 * entry with that entry, so an index into one array fits the other. The constants and OfLevel
 * depend on the order of Entries, so a row that moves has to move together with them.
 */
using Pictures = DuskQuirion.Game.Art.Bosses;

namespace DuskQuirion.Game;

/// <summary>The one list of bosses, which feeds the director, the banner, the level map and the game-over screen.</summary>
public static class BossTable
{
    /// <summary>
    /// Levels count from 0, so the story bosses fill 0 to 6 and the secret boss comes straight
    /// after at 7. Another story boss would raise this, SecretIndex and FirstDarkIndex by one, and
    /// would need a row in both halves of Entries.
    /// </summary>
    public const int StoryBosses = 7;
    public const int SecretIndex = 7;

    /// <summary>A dark form's index is its level plus this.</summary>
    public const int FirstDarkIndex = 8;

    /// <summary>
    /// The f matters: 4 / 3 in whole numbers would be 1, and the dark forms would gain no health.
    /// </summary>
    const float DarkHealthFactor = 4f / 3;

    /// <summary>0 to 6 the story bosses by level, 7 the secret boss, 8 to 14 the dark forms.</summary>
    public static BossEntry[] Entries => field ??=
    [
        InsaneBrothers, Shadow, Warlock, Reaper, AngryBones, Wraith, QuantumBlack, Secret,
        Dark(InsaneBrothers, Pictures.InsaneBrothers.FigureDark, Pictures.InsaneBrothers.PortraitDark,
            Pictures.InsaneBrothers.NameDark, Sfx.Shouts.DarkInsaneBrothers),
        Dark(Shadow, Pictures.Shadow.FigureDark, Pictures.Shadow.PortraitDark,
            Pictures.Shadow.NameDark, Sfx.Shouts.DarkShadow),
        Dark(Warlock, Pictures.Warlock.FigureDark, Pictures.Warlock.PortraitDark,
            Pictures.Warlock.NameDark, Sfx.Shouts.DarkWarlock),
        Dark(Reaper, Pictures.Reaper.FigureDark, Pictures.Reaper.PortraitDark,
            Pictures.Reaper.NameDark, Sfx.Shouts.DarkReaper),
        Dark(AngryBones, Pictures.AngryBones.FigureDark, Pictures.AngryBones.PortraitDark,
            Pictures.AngryBones.NameDark, Sfx.Shouts.DarkAngryBones),
        Dark(Wraith, Pictures.Wraith.FigureDark, Pictures.Wraith.PortraitDark,
            Pictures.Wraith.NameDark, Sfx.Shouts.DarkWraith),
        Dark(QuantumBlack, Pictures.QuantumBlack.FigureDark, Pictures.QuantumBlack.PortraitDark,
            Pictures.QuantumBlack.NameDark, Sfx.Shouts.DarkQuantumBlack),
    ];

    /// <summary>The roots of the templates, in the order of <see cref="Entries"/>.</summary>
    public static Node[] Templates => field ??= [.. Entries.Select(entry => entry.Build(entry))];

    /// <summary>
    /// Like the other story properties, this makes a new entry on every read. Entries reads it
    /// twice, once for the story form and once as the base of the dark one. Use Entries or OfLevel
    /// to get the entry that is in play. Build is passed here as a method and runs only when
    /// Templates is first read.
    /// </summary>
    static BossEntry InsaneBrothers => new(Health: 3600, Coins: 500, InsaneBrothersTemplate.Build, new("InsaneBrothers",
        Pictures.InsaneBrothers.Figure, Pictures.InsaneBrothers.Portrait, Pictures.InsaneBrothers.Name,
        Sfx.Shouts.InsaneBrothers, Color.Hex(0xFF9A2B)));

    static BossEntry Shadow => new(Health: 2800, Coins: 1000, ShadowTemplate.Build, new("Shadow",
        Pictures.Shadow.Figure, Pictures.Shadow.Portrait, Pictures.Shadow.Name,
        Sfx.Shouts.Shadow, Color.Hex(0xA45CFF)));

    static BossEntry Warlock => new(Health: 4900, Coins: 1500, WarlockTemplate.Build, new("Warlock",
        Pictures.Warlock.Figure, Pictures.Warlock.Portrait, Pictures.Warlock.Name,
        Sfx.Shouts.Warlock, Color.Hex(0x4FA8FF)));

    static BossEntry Reaper => new(Health: 2200, Coins: 2000, ReaperTemplate.Build, new("Reaper",
        Pictures.Reaper.Figure, Pictures.Reaper.Portrait, Pictures.Reaper.Name,
        Sfx.Shouts.Reaper, Color.Hex(0x8CFF3A)));

    static BossEntry AngryBones => new(Health: 7000, Coins: 2500, AngryBonesTemplate.Build, new("AngryBones",
        Pictures.AngryBones.Figure, Pictures.AngryBones.Portrait, Pictures.AngryBones.Name,
        Sfx.Shouts.AngryBones, Color.Hex(0xFF6A3A)));

    static BossEntry Wraith => new(Health: 7800, Coins: 3000, WraithTemplate.Build, new("Wraith",
        Pictures.Wraith.Figure, Pictures.Wraith.Portrait, Pictures.Wraith.Name,
        Sfx.Shouts.Wraith, Color.Hex(0x4FFFD2)));

    static BossEntry QuantumBlack => new(Health: 3600, Coins: 5000, QuantumBlackTemplate.Build, new("QuantumBlack",
        Pictures.QuantumBlack.Figure, Pictures.QuantumBlack.Portrait, Pictures.QuantumBlack.Name,
        Sfx.Shouts.QuantumBlack, Color.Hex(0xFFD23F)));

    /// <summary>
    /// This boss has no dark form in Entries, and its template uses the same pictures whichever
    /// form is asked for.
    /// </summary>
    static BossEntry Secret => new(Health: 2000, Coins: 4000, SecretTemplate.Build, new("Secret",
        Pictures.Secret.Figure, Pictures.Secret.Portrait, Pictures.Secret.Name,
        Sfx.Shouts.Secret, Color.Hex(0xFF2E9A)));

    /// <summary>
    /// Dark level 2 gives 8 + 2 = 10, the dark Warlock. The level is not checked: it should be 0 to
    /// 6, since a story level of 7 gives the secret boss and a dark level of 7 asks for index 15,
    /// past the end, which throws.
    /// </summary>
    public static BossEntry OfLevel(int level, bool dark) => Entries[dark ? FirstDarkIndex + level : level];

    /// <summary>
    /// The `with` copies the story entry and replaces only what is listed, so the coins and the
    /// builder carry over. One template therefore builds both forms and tells them apart by the
    /// entry it is given. Health is rounded to a whole number: 2800 × 4/3 = 3733.3 becomes 3733.
    /// The colour is red whatever the story colour was.
    /// </summary>
    static BossEntry Dark(BossEntry story, Sprite figure, Sprite portrait, Sprite name, AudioClip[] shouts) => story with
    {
        IsDark = true,
        Health = MathF.Round(story.Health * DarkHealthFactor),
        Looks = new($"Dark{story.Looks.name}", figure, portrait, name, shouts, Palette.Red) { namePrefix = Pictures.DarkPrefix },
    };
}
