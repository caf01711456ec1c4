namespace DuskQuirion.Game;

/// <summary>A likeness of a boss that is sent across the field in a straight line, and never fires.</summary>
public abstract class BossDouble : Base_Enemy_CS
{
    protected Linear_Enemy_CS linear => Node.Get<Linear_Enemy_CS>();

    public override void Move()
    {
        Init();
        linear.Move();
    }

    public override void Shoot() => throw new NotSupportedException();

    /// <summary>It starts far outside the field, so it must not time out for being unseen.</summary>
    protected override void OnFrame() { }
}
