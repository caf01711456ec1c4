namespace DuskQuirion.Game;

/// <summary>A drifting hub that carries turrets, and is lost with the last of them.</summary>
public abstract class CompoundHazard : Base_Enemy_CS
{
    /// <summary>The frame that the turrets stand on.</summary>
    public Node _main = null!;

    public Base_Enemy_CS[] _enemies = [];

    protected bool _moving;

    protected bool Disarmed => Array.TrueForAll(_enemies, turret => !turret.Exists());

    /// <summary>The hub's centre lies on the field, its edges included.</summary>
    protected bool IsInScreen =>
        new Rect(LevelManager_CS.Instance.MinScreenPosition, LevelManager_CS.Instance.MaxScreenPosition).Contains(Node.Position);

    public override void Init()
    {
        base.Init();
        InitTurrets();
    }

    public override void Move()
    {
        Node.Get<Linear_Enemy_CS>().Move();
        _moving = true;
    }

    protected void InitTurrets() => Array.ForEach(_enemies, turret => turret.Init());

    /// <summary>Fires a turret, if it is still there and on screen.</summary>
    protected void Fire(int index)
    {
        if (_enemies[index].Exists())
            _enemies[index].Shoot();
    }

    /// <summary>This is no kill: it pays nothing.</summary>
    /// <param name="loud">It goes up in a big explosion, rather than vanish.</param>
    protected void Collapse(bool loud)
    {
        if (loud)
            ExplosionsPooling_CS.GetExplosion(EnemySize.Big, -1).Node.Position = Node.Position;
        Node.Destroy();
    }
}
