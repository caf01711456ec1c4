namespace DuskQuirion.Game;

/// <summary>Slanting files whose fire ripples: each enemy of a side starts later, and fires more slowly, than the last.</summary>
public class A1_Wave_CS1 : A1_Wave_CS
{
    const float LagPerEnemy = 0.35f;

    int idxTop, idxBottom;

    protected override void StartFire(Base_Enemy_CS enemy, bool fromTop) =>
        StartRoutine(FireRoutine(enemy, fromTop ? idxTop++ : idxBottom++));

    IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy, int idx)
    {
        yield return Wait.Seconds(_firstShotAtTime.X + LagPerEnemy * idx);
        while (enemy.Exists())
        {
            enemy.Shoot();
            yield return Wait.Seconds(_shootRandom.X + LagPerEnemy * idx);
        }
    }
}
