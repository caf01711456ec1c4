namespace DuskQuirion.Game;

/// <summary>A laser and its escort of shotguns, which stand ready on the template and enter when the field has cleared.</summary>
public class G3_mid_A4_Wave_CS : Base_Wave_CS
{
    public Base_Enemy_CS? _laserEnemy;
    public Base_Enemy_CS?[] _shotGunEnemy = [];

    /// <summary>Seconds to the first attack, and from each to the next.</summary>
    public float _laserFirstShot, _laserShotTime, _shotgunFirstShot, _shotgunShotTime;

    /// <summary>The longest that it waits for the other waves to end.</summary>
    public float _waveDelay;

    public override void Spawn() => StartRoutine(SpawnRoutine());

    protected override void OnCreate()
    {
        foreach (var enemy in Node.Children.Where(child => child.Find<Base_Enemy_CS>() is not null))
            enemy.Active = false;
        base.OnCreate();
    }

    static void Shoot(Base_Enemy_CS? enemy)
    {
        if (enemy.Exists())
            enemy.Shoot();
    }

    IEnumerable<Wait> SpawnRoutine()
    {
        var director = LevelManager_CS.Instance.WavesController;
        for (var waited = 0f; waited < _waveDelay && director.WavesCount > 1; waited += Time.Delta)
            yield return Wait.EndOfFrame;

        foreach (var enemy in _shotGunEnemy.Prepend(_laserEnemy).OfType<Base_Enemy_CS>())
        {
            enemy.Node.Active = true;
            enemy.Node.SetParent(objectsContainer);
            enemy.Move();
        }
        CallRepeating(_laserFirstShot, _laserShotTime, LaserShot);
        CallRepeating(_shotgunFirstShot, _shotgunShotTime, ShotgunShot);
        SetSpawnFinished();
    }

    void LaserShot() => Shoot(_laserEnemy);

    void ShotgunShot() => Array.ForEach(_shotGunEnemy, Shoot);
}
