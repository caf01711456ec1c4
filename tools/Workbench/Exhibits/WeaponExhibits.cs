namespace DuskQuirion.Workbench;

/// <summary>
/// Each gun firing at a group of targets: plainly for player one, and with rear and double shots for player two.
/// </summary>
sealed class WeaponExhibits : IExhibitor
{
    static readonly Vector2[] Bystanders = [new(3.5f, 2), new(5, -1.8f), new(6, 1)];

    public IEnumerable<Exhibit> Exhibits() => Catalogue.Of<Weapon_CS>().SelectMany(name => new Exhibit[]
    {
        new(name, Seconds: 2, options => Stage(name, player: 0, options)),
        new($"{name}.Two", Seconds: 2, options => Stage(name, player: 1, options)),
    });

    static Headless Stage(string name, int player, HeadlessOptions options)
    {
        var range = new FiringRange(name.Split('.')[1], player, options);
        range.Ship.rearShotChance = range.Ship.doubleShotChance = player;
        range.AddTarget();
        foreach (var place in Bystanders)
            Dummy.At(place);
        range.Pull();
        return range.Game;
    }
}
