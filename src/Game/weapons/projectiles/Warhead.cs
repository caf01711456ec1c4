namespace DuskQuirion.Game;

/// <summary>The charge in a rocket or a grenade: a burning area at once, and a blast a moment later.</summary>
public sealed class Warhead : Component
{
    /// <summary>Seconds for which the spent shot stays, so that the explosion on it can play out.</summary>
    const float AfterglowSeconds = 1.5f;

    public required AOEAttack_CS _aoeAttack;

    /// <summary>Inactive children: the area that burns, and the picture of the blast.</summary>
    public required Node _explosion, _flash;

    public bool HasGoneOff { get; private set; }

    /// <summary>Goes off where a shot is, and puts the shot away when all is over.</summary>
    public void Detonate(Projectile_CS shot)
    {
        HasGoneOff = _explosion.Active = _flash.Active = true;
        shot._rb.Velocity = Vector2.Zero;
        _aoeAttack.LaunchAOE(Node.Position, shot.GetPlayerIndex());
        StartRoutine(WaitDisable(shot));
    }

    protected override void OnDisable() => HasGoneOff = _explosion.Active = _flash.Active = false;

    IEnumerable<Wait> WaitDisable(Projectile_CS shot)
    {
        yield return Wait.While(_aoeAttack.IsOperating);
        yield return Wait.Seconds(AfterglowSeconds);
        ProjectilePooling_CS.StoreBullet(shot);
    }
}
