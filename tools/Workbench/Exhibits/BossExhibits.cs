/*
 * Yields, for each entry of the boss table, a banner, an entrance and one exhibit per attack. The
 * table index is passed to Banner and Fight as a parameter, so each stage keeps its own value; a
 * lambda written inside the loop would share the loop variable and see its final value.
 */
namespace DuskQuirion.Workbench;

/// <summary>
/// "Banner.Shadow" is a boss's introduction, "Boss.Shadow" its entrance, and "Boss.Shadow.2" one of its attacks.
/// </summary>
sealed class BossExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        for (var index = 0; index < BossTable.Entries.Length; index++)
        {
            var name = BossTable.Entries[index].Looks.name;
            yield return Banner($"Banner.{name}", index);
            yield return Fight($"Boss.{name}", index, attack: null);
            foreach (var attack in Enumerable.Range(0, BossFight.CountAttacks(index)))
                yield return Fight($"Boss.{name}.{attack}", index, attack);
        }
    }

    static Exhibit Banner(string name, int index) => new(name, Seconds: 4.8f, options =>
    {
        var game = Headless.Level(options);
        BossBanner.Presentation.Spawn().PlayAnimation(index);
        return game;
    });

    static Exhibit Fight(string name, int index, int? attack) => new(name, Seconds: 5, options =>
    {
        // The two remainders fold the index into a story level. If FirstDarkIndex were 8 and
        // StoryBosses 6, index 9 would give 1, and so would index 7.
        var fight = new BossFight(index, options, level: index % BossTable.FirstDarkIndex % BossTable.StoryBosses);
        // Attack 0 is a real attack, so only null stands for the entrance alone.
        if (attack is not null)
            fight.Reach(attack.Value);
        return fight.Game;
    });
}
