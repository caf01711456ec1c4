namespace DuskQuirion.Game;

/// <summary>Grenadiers dash in and fire a volley. Then a shotgun follows, while two rows of mines cross the field.</summary>
public class A4_Granade_Wave_CS : SetPieceWave
{
    const int VolleyShots = 3;
    const float VolleyInterval = 0.6f;

    // All of these stand ready on the template, the mines inactive.
    public Base_Enemy_CS _shotGunEnemy = null!;
    public Base_Enemy_CS[] _missileEnemies = [];

    /// <summary>The top mines rise and the bottom mines sink.</summary>
    public EnemyBullet_CS[] _topMines = [], _bottomMines = [];

    public float _timeBetweenMissileAndShotgun;

    /// <summary>Seconds to the shotgun's first shot, and between its later ones.</summary>
    public float _shotgunFirstShot, _shotgunShotTime;

    public float _mineVelocity;

    protected override void Enter()
    {
        foreach (var enemy in _missileEnemies)
        {
            Wake(enemy).Move();
            enemy.Node.Get<Coward_Enemy_CS>().OnPositionReached += ShotMissile;
        }
        CallAfter(_timeBetweenMissileAndShotgun, SendShotgunAndMines);
    }

    static IEnumerable<Wait> ShotMissilesRoutine(Base_Enemy_CS enemy)
    {
        for (var shot = 0; shot < VolleyShots; shot++)
        {
            Fire(enemy);
            yield return Wait.Seconds(VolleyInterval);
        }
    }

    void SendShotgunAndMines()
    {
        Wake(_shotGunEnemy).Move();
        CallRepeating(_shotgunFirstShot, _shotgunShotTime, ShotgunShot);
        foreach (var mine in _topMines)
            Wake(mine).SetVelocity(Vector2.Up * _mineVelocity);
        foreach (var mine in _bottomMines)
            Wake(mine).SetVelocity(Vector2.Down * _mineVelocity);
        SetSpawnFinished();
    }

    T Wake<T>(T sleeper) where T : Component
    {
        sleeper.Node.Active = true;
        sleeper.Node.SetParent(objectsContainer);
        return sleeper;
    }

    void ShotMissile(Base_Enemy_CS enemy) => StartRoutine(ShotMissilesRoutine(enemy));

    void ShotgunShot() => Fire(_shotGunEnemy);
}
