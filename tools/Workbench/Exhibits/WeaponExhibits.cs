namespace DuskQuirion.Workbench;

/// <summary>
/// Each gun firing at a group of targets: plainly for player one, and with rear and double shots for player two.
/// </summary>
sealed class WeaponExhibits : IExhibitor
{
    static readonly Vector2[] Bystanders = [new(3.5f, 2), new(5, -1.8f), new(6, 1)];

    public IEnumerable<Exhibit> Exhibits() =>
    [
        .. Catalogue.Of<Weapon_CS>().SelectMany(ForBothPlayers),
        new("Corrosion.Coat", Seconds: 2, StageAcid),
    ];

    static Exhibit[] ForBothPlayers(string name) =>
    [
        new(name, Seconds: 2, options => Stage(name, player: 0, options)),
        new($"{name}.Two", Seconds: 2, options => Stage(name, player: 1, options)),
    ];

    /// <summary>A frail target bursts, and its acid spreads to a rock. The boss behind them is corroded already.</summary>
    static Headless StageAcid(HeadlessOptions options)
    {
        var range = new FiringRange(nameof(PlayerWeapons.CorrosiveShot), options: options);
        var boss = BossTable.Templates[0].Spawn().GetInChildren<Boss_CS>(includeInactive: true).Node;
        range.Game.Run(6);
        Dummy.At(new Vector2(2, 0)).Life = 5;
        Meteors.ABig.Spawn(new Vector2(1, 2.2f));
        boss.Add(new CorrodeEnemy_CS()).Corrode(damage: 1, forTime: 5, idx: 0, Layers.Targets, corruption: false);
        range.Pull();
        return range.Game;
    }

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
