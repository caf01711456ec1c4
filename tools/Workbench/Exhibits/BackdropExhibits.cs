/*
 * Films a backdrop by giving a copy of the level's backdrop manager a list with a single entry and
 * spawning it in a managed game without a level. Small effects go through the same path, with an
 * action that adds them once the backdrop is up. The place is passed as a function, so it is
 * looked up when filming starts and not when the exhibits are listed.
 */
namespace DuskQuirion.Workbench;

/// <summary>Each backdrop with its clouds, stars and speed lines, and the small effects over their own places.</summary>
sealed class BackdropExhibits : IExhibitor
{
    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Catalogue.Of<BackGroundCluster_CS>().Select(name => Over(name, () => Catalogue.Get<BackGroundCluster_CS>(name), 18)),
        Over("BackdropItems.ShootingStar", () => Backdrops.Canyons, 0.7f, _ => BackdropItems.ShootingStar.Spawn()),
        Over("BackdropItems.ReaperStar", () => Backdrops.BurningFields, 2.2f, _ => BackdropItems.ReaperStar.Spawn()),
        Over("BackdropItems.ShadowBall", () => Backdrops.EclipsedCity, 4, _ => BackdropItems.ShadowBall.Spawn()),
        Over("LevelBackdrop.Distortion", () => Backdrops.OtherSide, 7, manager => LevelBackdrop.Distortion.Spawn(manager)),
    ];

    static Exhibit Over(string name, Func<BackGroundCluster_CS> place, float seconds, Action<Node>? add = null) =>
        new(name, seconds, options =>
        {
            var game = Headless.Managed(options);
            var manager = LevelBackdrop.Manager.Copy().Tuned(copy => copy.bgType1 = [place()]).Spawn();
            game.Frames();
            add?.Invoke(manager.Node);
            return game;
        });
}
