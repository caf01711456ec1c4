/*
 * One routine for the whole wave fires the volleys, so SetEnemy only lists each enemy and sets it
 * moving instead of starting a routine per enemy.
 */
namespace DuskQuirion.Game;

/// <summary>Pylons along the top and the bottom, which all fire at the same moment.</summary>
public class H_D_Wave : HazardWave
{
    readonly List<Base_Enemy_CS> _enemies = [];

    protected override void OnStart() => StartRoutine(FireTogether());

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        _enemies.Add(enemy);
        enemy.Move();
    }

    protected override void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop) => ((H_D_CS)enemy).SetTop(fromTop);

    IEnumerable<Wait> FireTogether()
    {
        yield return Pause(_firstShotAtTime);
        yield return Wait.Until(() => _enemies.Count > 0);
        while (true)
        {
            // Dead enemies stay in the list, so each is checked just before its own shot.
            foreach (var enemy in _enemies.Where(enemy => enemy.Exists()))
                enemy.Shoot();
            yield return Pause(_shootRandom);
        }
    }
}
