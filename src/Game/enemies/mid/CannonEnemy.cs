/*
 * Adds aiming to a heavy enemy. Move starts the flight and sets a flag, after which every frame
 * hands the direction to the nearest ship to Aim.
 */
namespace DuskQuirion.Game;

/// <summary>Carries its weapons on a cannon that follows the nearest ship.</summary>
public abstract class CannonEnemy : HeavyEnemy
{
    public Node _cannon = null!;

    bool _moving;

    public override void Move()
    {
        base.Move();
        _moving = true;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_moving)
            Aim(_cannon.ToNearestShip());
    }

    /// <summary>
    /// Snaps to the target at once; override it for another way of turning.
    /// </summary>
    protected virtual void Aim(Vector2 toShip) => _cannon.Right = toShip;
}

public sealed class C1_mid_Enemy : CannonEnemy;

public sealed class C2_mid_Enemy : CannonEnemy;
