namespace DuskQuirion.Game;

/// <summary>The wall gun's bullet: it stops, throbs, and then drifts while it fires bullets of its own.</summary>
public sealed class FragMachinegun_eBullet_CS : EnemyBullet_CS
{
    public required Linear_eBullet_CS _linearBullet;

    /// <summary>Seconds of flight, and again of firing.</summary>
    public float _fragTime;

    public float _pauseTime, _fragShootTime;

    /// <summary>The velocity of the bullets that it fires.</summary>
    public Vector2 _direction;

    /// <summary>It also fires with up and down exchanged.</summary>
    public bool _mirror;

    /// <summary>The angle that it turns to while it fires, and in how many seconds.</summary>
    public float _rotation, _timeOfRotation;

    /// <summary>Its own velocity while it fires.</summary>
    public Vector2 _movement;

    public bool _hideMainBullet;

    public void SetFragTime(float fragTime) => _fragTime = fragTime;

    public override void Shoot()
    {
        FlyAhead();
        StartRoutine(FragMachinegun());
    }

    IEnumerable<Wait> FragMachinegun()
    {
        yield return Wait.Seconds(_fragTime);
        _rb.Velocity = Vector2.Zero;
        Node.ScaleTo(1.2f, 0.2f).Forever(LoopType.Yoyo);
        yield return Wait.Seconds(_pauseTime);

        SetRenderer(!_hideMainBullet);
        SetVelocity(_movement);
        Node.RotateTo(_rotation, _timeOfRotation);
        for (var elapsed = 0f; elapsed < _fragTime; elapsed += _fragShootTime)
        {
            Fire(_direction.Angle());
            if (_mirror)
                Fire(-_direction.Angle());
            yield return Wait.Seconds(_fragShootTime);
        }
        DisableDelayed(0);
    }

    void Fire(float heading)
    {
        var bullet = _linearBullet.Spawn(Node.Position, heading);
        bullet.SetLinearBullet(_direction.Length());
        bullet.Shoot();
    }
}
