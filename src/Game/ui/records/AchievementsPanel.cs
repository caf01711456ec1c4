/*
 * Fills the records window with achievement cards, using the opening and closing it inherits.
 */
namespace DuskQuirion.Game;

/// <summary>The achievements that can be earned, with those that have been lit up.</summary>
public sealed class AchievementsPanel : LeaderboardPanel_CS
{
    const float UnearnedAlpha = 0.7f;

    public required (Achievement Achievement, CanvasGroup Card, Image Medal)[] Entries { get; init; }
    public required Label Tally { get; init; }

    /// <summary>
    /// Runs at each opening, so newly earned achievements show up then. The tally reads like "3 /
    /// 12" and takes its total from Entries.
    /// </summary>
    protected override void Fill()
    {
        foreach (var (achievement, card, medal) in Entries)
        {
            var earned = Achievements_CS.IsEarned(achievement);
            card.Alpha = earned ? 1 : UnearnedAlpha;
            medal.Sprite = earned ? Art.Garage.Trophy : Art.Garage.Lock;
        }
        Tally.Text = $"{Entries.Count(entry => Achievements_CS.IsEarned(entry.Achievement))} / {Entries.Length}";
    }
}
