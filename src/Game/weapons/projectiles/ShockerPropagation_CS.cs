/*
 * Carries a bolt's damage from enemy to enemy in a loop of flight and rest. StartPropagation must
 * come first: it sets the damage, the owner and the starting collider, then calls Propagate, which
 * picks a goal. OnStep flies there, and Strike deals the damage and schedules Propagate again.
 * While _waiting is set, between a strike and the next pick, neither flight nor contacts count.
 */
namespace DuskQuirion.Game;

/// <summary>Chain lightning: it picks an enemy near the one it stands on, flies there, strikes, rests, and picks again.</summary>
public sealed class ShockerPropagation_CS : Component
{
    const int MostJumps = 4;
    const float LossPerJump = 0.15f;
    const float StrikeDistance = 0.3f;
    const float FlashSeconds = 0.08f;

    public required Trail _trail;
    public required Node _shockerExplosion;
    public required float _propagationVelocity, _radius;

    /// <summary>Seconds of rest on each enemy.</summary>
    public float _stopTime = 0.2f;

    public LayerMask _mask = Layers.Targets;

    /// <summary>The enemies that it came from, stands on and flies to.</summary>
    Collider? _lastCollider, _startCollider, _targetCollider;

    bool _waiting;
    int _propagations, _playerIdx;
    float _damage;

    /// <summary>
    /// Wider than the filter in Propagate, which takes only the Enemy tag: something on the
    /// Targettable layer alone can start a chain or be struck in passing, but is not picked as a
    /// goal.
    /// </summary>
    public static bool Conducts(Collider other) => other.Tag == Tags.Enemy || other.Node.Layer == Layers.Targettable;

    public void StartPropagation(Collider startCollider, float damage, int playerIdx)
    {
        (_damage, _playerIdx) = (damage, playerIdx);
        _lastCollider = _startCollider = startCollider;
        OwnerLook.Dress(Node, playerIdx);
        Flash(startCollider);
        Propagate();
    }

    protected override void OnStep()
    {
        _trail.Material.TextureOffset += Vector2.Right * Time.Delta;
        if (_waiting)
            return;
        if (_targetCollider is not { IsActiveAndEnabled: true } || !IsOnField(Node.Position))
        {
            Vanish();
            return;
        }

        var goal = _targetCollider.Bounds.Center;
        if (Vector2.Distance(Node.Position, goal) < StrikeDistance)
            Strike(_targetCollider);
        else
            Node.Position = Maths.MoveTowards(Node.Position, goal, _propagationVelocity * Time.Delta);
    }

    /// <summary>An enemy that crosses its way becomes the next link.</summary>
    protected override void OnContact(Collider other)
    {
        // The goal is left to the distance test in OnStep, and the start is barred because the
        // bolt sets out from inside it.
        if (!_waiting && other != _targetCollider && other != _startCollider && Conducts(other))
            Strike(other);
    }

    static bool IsOnField(Vector2 point) =>
        point == Vector2.Clamp(point, LevelManager_CS.Instance.MinScreenPosition, LevelManager_CS.Instance.MaxScreenPosition);

    void Propagate()
    {
        // The struck enemy may be gone by now; the search then runs from the bolt, which Strike
        // left at that enemy's centre.
        var close = Physics.OverlapCircle(_startCollider.Exists() ? _startCollider.Bounds.Center : Node.Position, _radius, _mask);

        // Between two lone enemies it may bounce back; in a crowd it moves on.
        var barred = close.Count > 2 ? _lastCollider : null;
        var choices = close.FindAll(
            other => other.Tag == Tags.Enemy && other != _startCollider && other != barred && IsOnField(other.Bounds.Center));
        if (_propagations >= MostJumps || close.Count < 2 || choices.Count == 0)
        {
            Vanish();
            return;
        }

        _propagations++;
        (_waiting, _lastCollider, _targetCollider) = (false, _startCollider, Rng.Game.Pick(choices));
    }

    /// <summary>
    /// The loss follows the number of picks so far: from 10 damage the four jumps deal 8.5, 7, 5.5
    /// and 4. A strike in passing uses up no further jump.
    /// </summary>
    void Strike(Collider link)
    {
        (_waiting, _startCollider) = (true, link);
        Node.Position = link.Bounds.Center;
        Flash(link);
        CallAfter(_stopTime, Propagate);
        if (link.Node.FindInParents<IDestructible_CS>() is { Life: > 0 } target)
            target.DecreaseLife(_damage * (1 - LossPerJump * _propagations), _playerIdx);
    }

    void Flash(Collider link)
    {
        if (link.Node.FindInParents<Base_Enemy_CS>() is not { } enemy)
            return;
        var flash = _shockerExplosion.Spawn(link.Bounds.Center);
        flash.LocalScale *= enemy._enemySize switch { EnemySize.Big => 1.6f, EnemySize.Medium => 1.2f, _ => 1 };
        OwnerLook.Dress(flash, _playerIdx);
        flash.Destroy(FlashSeconds);
    }

    void Vanish()
    {
        // Keeps OnStep and OnContact idle should they still be called before the node is gone.
        _waiting = true;
        Node.Destroy();
    }
}
