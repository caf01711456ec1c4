namespace DuskQuirion.Game;

/// <summary>
/// Three cannons on a turning frame, which fire by themselves, each as it comes round. Only the border clears it away.
/// </summary>
public sealed class H_H_CS : CompoundHazard
{
    const float CannonsApart = 120, WindowLead = 30, WindowWidth = 10;
    const float CooldownSeconds = 1.5f;

    /// <summary>Degrees a second.</summary>
    public float _rotationVelocity;

    int _cannonIX;
    float _cooldown;

    /// <summary>The hub itself is worth nothing, and is never weakened or shielded.</summary>
    public override void Init() => InitTurrets();

    public override void Shoot() { }

    protected override void OnFrame()
    {
        if (!_moving)
            return;

        ShootUpdate();
        if (IsInScreen && Disarmed)
            Collapse(loud: true);
    }

    void ShootUpdate()
    {
        _main.Rotation += _rotationVelocity * Time.Delta;
        if (Maths.Repeat(_main.Rotation + WindowLead, CannonsApart) < WindowWidth && _cooldown <= 0)
        {
            _cooldown = CooldownSeconds;
            Fire(_cannonIX);
            _cannonIX = (_cannonIX + 1) % _enemies.Length;
        }
        _cooldown -= Time.Delta;
    }
}
