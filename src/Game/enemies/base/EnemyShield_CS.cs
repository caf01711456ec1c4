namespace DuskQuirion.Game;

/// <summary>A bubble that takes all hits for its enemy until it breaks. Hits on it credit nobody.</summary>
public sealed class EnemyShield_CS : Component, IDestructible_CS
{
    public required FlashColor_CS _flashColor;

    /// <summary>The effect left where the bubble breaks.</summary>
    public required Node _shatter;

    float _life;
    bool _broken;

    public event Action? OnShieldDestroy;

    public float Life => _life;
    public bool IsVisible => true;

    public void SetLife(float life) => _life = life;
    public void SetFlash(bool flash) { }

    public void DecreaseLife(float damage, int playerIdx)
    {
        _flashColor.Flash();
        _life -= damage;
        if (_life > 0 || _broken)
            return;

        _broken = true;
        _shatter.Spawn(Node.Position);
        OnShieldDestroy?.Invoke();
        Node.Destroy();
    }
}
