namespace DuskQuirion.Game;

/// <summary>Fires a gun in all directions at once. Each gun knows what one ray of its ring is.</summary>
public sealed class RadialShot_CS : ItemModule_CS
{
    public float _blastDelay = 0.15f;
    public int _shotsNumber = 8;

    public override void LaunchRadialShot(Vector2 position, Weapon_CS weapon, bool cheatShell) =>
        StartRoutine(RingRoutine(weapon, cheatShell));

    IEnumerable<Wait> RingRoutine(Weapon_CS weapon, bool cheatShell)
    {
        yield return Wait.Seconds(_blastDelay);
        for (var i = 0; i < _shotsNumber && weapon.Exists(); i++)
        {
            weapon.FireRay(360f / _shotsNumber * i, cheatShell);
            SoundManager_cs.Instance.MediumShot();
        }
    }
}
