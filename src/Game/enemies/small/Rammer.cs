namespace DuskQuirion.Game;

/// <summary>An enemy that is its own weapon. The drill's whine plays for as long as any of them is on its way.</summary>
public abstract class Rammer<TPath> : SimpleEnemy<TPath> where TPath : EnemyMovement
{
    bool _moving;

    public override void Move()
    {
        base.Move();
        if (!_moving)
            SoundManager_cs.Instance.StartDrill();
        _moving = true;
    }

    public override void Shoot() { }

    protected override void OnDestroy()
    {
        if (_moving && SoundManager_cs.Instance.Exists())
            SoundManager_cs.Instance.StopDrill();
    }
}

/// <summary>Hunts the nearest ship, turning round to face it, and dies on it.</summary>
public abstract class HomingRammer : Rammer<Kamikaze_Enemy_CS>
{
    protected override void OnFrame()
    {
        base.OnFrame();
        if (Path.GetTargetPlayer() is { } ship)
            Node.LocalScale = new Vector2(ship.Node.X <= Node.X ? 1 : -1, 1);
    }

    protected override void OnContactStay(Collider other)
    {
        if (other.Tag == Tags.Player)
            Death(true, -1);
    }
}

public sealed class Drill_Enemy : HomingRammer;

public sealed class Roll_Enemy : HomingRammer;

public sealed class DrillSin_Enemy : Rammer<Sinusoide_Enemy_CS>;

public sealed class Drill_kami_Enemy : Rammer<Linear_Enemy_CS>;

public sealed class RollSin_Enemy : Rammer<Sinusoide_Enemy_CS>
{
    const float DegreesASecond = 250;

    public Node _roll = null!;

    protected override void OnFrame()
    {
        base.OnFrame();
        _roll.LocalRotation += DegreesASecond * Time.Delta;
    }
}
