namespace DuskQuirion.Game;

/// <summary>Keeps the cannon on its back pointed at the nearest ship.</summary>
public abstract class Beetle<TPath> : SimpleEnemy<TPath> where TPath : EnemyMovement
{
    const float SteadyFrom = 0.5f;

    public Node _cannon = null!;

    /// <summary>From a half upwards, it keeps to the first ship that it finds for as long as that one is in play.</summary>
    public float _checkplayerTime;

    Player_CS? _player;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_checkplayerTime < SteadyFrom || !_player.Exists() || !_player.Node.Active)
            _player = LevelManager_CS.Instance.GetNearestPlayer(_cannon.Position);
        _cannon.Right = _player.Node.Position - _cannon.Position;
    }
}

/// <summary>The scarab. It weaves, and its shells always burst on screen.</summary>
public sealed class C1_Enemy : Beetle<Sinusoide_Enemy_CS>
{
    protected override Action<EnemyBullet_CS> BulletSetup => FragShot_eBullet_CS.KeepOnScreen;
}

/// <summary>The firefly. Its hull stays level on its arc.</summary>
public sealed class C2_Enemy : Beetle<Curve_Enemy_CS>
{
    protected override void OnFrame()
    {
        _renderer.Node.Rotation = 0;
        base.OnFrame();
    }
}
