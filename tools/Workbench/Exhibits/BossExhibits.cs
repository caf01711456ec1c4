namespace DuskQuirion.Workbench;

sealed class BossExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits()
    {
        for (var i = 0; i < BossTable.Entries.Length; i++)
            yield return Banner(i);
    }

    static Exhibit Banner(int index) => new($"Banner.{BossTable.Entries[index].Looks.name}", Seconds: 4.8f, options =>
    {
        var game = Headless.Managed(options);
        Backdrops.Canyons.Spawn();
        BossBanner.Presentation.Spawn().PlayAnimation(index);
        return game;
    });
}
