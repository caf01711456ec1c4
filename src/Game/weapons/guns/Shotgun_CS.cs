/*
 * Fires a main volley and one for each extra turn rolled; rays share the same pellet loop but use
 * their own spread.
 */
namespace DuskQuirion.Game;

/// <summary>A volley of pellets. Every volley counts as a shot of its own, rear and double ones too.</summary>
public sealed class Shotgun_CS : Weapon_CS
{
    const float MainVolleyTurn = 1, RaySpread = 8;

    public required int _bullets;

    /// <summary>In degrees to either side.</summary>
    public required float _spread;

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ShotgunFire(MainVolleyTurn);
        foreach (var turn in RollExtraShots(ExtraShots.Spread(2 * _spread)))
            ShotgunFire(turn);
        Sound.MultiShot();
        FinishShot();
    }

    /// <summary>
    /// Goes straight to Volley, so a ray neither reports a shot nor counts a cheat shell.
    /// </summary>
    public override void FireRay(float angle, bool cheatShell) => ShotgunRadiatingRage(angle);

    void ShotgunRadiatingRage(float direction) => Volley(direction, RaySpread, cheatShells: false);

    void ShotgunFire(float angle)
    {
        // Runs once per volley, so two extra volleys make three reports and three counts.
        ReportShot();
        Volley(spawnPoint.Rotation + angle, _spread, CountCheatShell());
    }

    void Volley(float direction, float spread, bool cheatShells)
    {
        for (var i = 0; i < _bullets; i++)
        {
            // Each pellet draws its own angle: direction 1 with a spread of 10 gives -9 to 11.
            var pellet = InstantiateToward(direction + Rng.Game.Range(-spread, spread));
            pellet.Node.Tag = BulletTag;
            pellet.SetCheatShell(cheatShells);
            pellet.Scatter();
        }
    }
}
