namespace DuskQuirion.Game;

/// <summary>
/// A field of at least seven ray towers, with gunners in it. The towers do not hold the director: it is released when the
/// gunners are gone.
/// </summary>
public abstract class LaserTowerFormation : Formation
{
    public required H_O_CS _towerPrefab;
    public required LaserTower[] _towersData;

    protected H_O_CS[] _laserTowers = [];

    protected override void OnCreate()
    {
        _laserTowers = Array.ConvertAll(_towersData, Build);
        base.OnCreate();
    }

    H_O_CS Build(LaserTower entry)
    {
        var tower = _towerPrefab.Spawn(entry.spawn.Position, parent: Node);
        tower.SetActiveCannons(entry.activeCannons);
        tower.SetInvincible(entry.invincible);
        tower.Init();
        return tower;
    }
}
