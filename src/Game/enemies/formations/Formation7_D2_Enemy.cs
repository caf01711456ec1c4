namespace DuskQuirion.Game;

/// <summary>A drifting turret, whose cannon is aimed by its formation.</summary>
public sealed class Formation7_D2_Enemy : SimpleEnemy<Linear_Enemy_CS>
{
    const float TurnSeconds = 1;

    public Node _cannon = null!;

    public void Move(Vector2 v)
    {
        Path.SetDirection(v);
        Move();
    }

    /// <param name="func">Called when the cannon has arrived.</param>
    /// <param name="fast">Arrive within this frame.</param>
    public void RotateCannon(float angle, Action<Formation7_D2_Enemy>? func, bool fast)
    {
        _cannon.KillTweens();
        _cannon.RotateLocalTo(angle, fast ? 0 : TurnSeconds).OnComplete(() => func?.Invoke(this));
    }
}
