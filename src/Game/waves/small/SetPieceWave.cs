namespace DuskQuirion.Game;

/// <summary>A staged wave that wants the field to itself, and waits a while for the others to end.</summary>
public abstract class SetPieceWave : Base_Wave_CS
{
    /// <summary>The most seconds that it waits.</summary>
    public float _waveDelay;

    public sealed override void Spawn() => StartRoutine(SpawnRoutine());

    protected static void Fire(Base_Enemy_CS? enemy)
    {
        if (enemy.Exists())
            enemy.Shoot();
    }

    /// <summary>The enemies that stand on the template sleep until the wave wakes them.</summary>
    protected override void OnCreate()
    {
        Node.FindAllInChildren<Base_Enemy_CS>().ForEach(enemy => enemy.Node.Active = false);
        base.OnCreate();
    }

    /// <summary>Brings the enemies in, and reports when that is done.</summary>
    protected abstract void Enter();

    IEnumerable<Wait> SpawnRoutine()
    {
        var director = LevelManager_CS.Instance.WavesController;
        for (var elapsed = 0f; elapsed < _waveDelay && director.WavesCount > 1; elapsed += Time.Delta)
            yield return Wait.EndOfFrame;
        Enter();
    }
}
