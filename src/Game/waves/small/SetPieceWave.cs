namespace DuskQuirion.Game;

/// <summary>A small set piece, which makes its entrance when the field is clear.</summary>
public abstract class SetPieceWave : GatedWave
{
    public sealed override void Spawn() => StartRoutine(SpawnRoutine());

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
        yield return StartGate();
        Enter();
    }
}
