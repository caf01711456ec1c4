/*
 * Its life is the given _life plus ten times the current level, and DecreaseLife wears it down,
 * flashes the crate and calls Death when nothing is left. Death makes the explosion, has the
 * powerup spawner drop a weapon if a player made the kill, raises OnDeath and destroys the node.
 * Both methods return early once _dead is set, so further hits on a broken crate earn nothing and
 * drop no second weapon.
 */
namespace DuskQuirion.Game;

/// <summary>A crate that tumbles by, takes fire like an enemy, and drops a weapon when it breaks.</summary>
public sealed class WeaponContainerDark_CS : Component, IDestructible_CS
{
    const float LifePerLevel = 10;
    const float VisibleMargin = 0.2f;
    const float FlashSeconds = 0.3f;

    public required float _life;
    public required SpriteRenderer _renderer;

    bool _canFlash = true;
    bool _dead;
    Tween? _flash;

    public event Action? OnDeath;

    public float Life => _life;

    public bool IsVisible =>
        Node.X > Level.MinScreenPosition.X - VisibleMargin && Node.X < Level.MaxScreenPosition.X + VisibleMargin;

    static LevelManager_CS Level => LevelManager_CS.Instance;

    public void SetFlash(bool flash)
    {
        _canFlash = flash;
        StopAnimation();
    }

    public void DecreaseLife(float damage, int idx)
    {
        if (_dead)
            return;

        var shooter = idx >= 0 ? Level.GetPlayer(idx) : null;
        // The shooter is credited with no more than the life that is left, so this has to precede
        // the subtraction: a hit of 20 on a life of 12 counts as 12.
        shooter?.enemyHit(Math.Min(damage, _life));
        _life -= damage;
        Flash();
        if (_life > 0)
            return;
        shooter?.enemykilled(Node.X, Node.Y);
        Death(killedByPlayer: true, Math.Max(idx, -1));
    }

    public void Death(bool killedByPlayer, int playerKiller)
    {
        if (_dead)
            return;

        // Set before the calls below, so that a listener of OnDeath that calls back into Death
        // changes nothing.
        _dead = true;
        ExplosionsPooling_CS.GetExplosion(EnemySize.Small, playerKiller).Node.Position = _renderer.Node.Position;
        if (killedByPlayer)
            GameManager_cs.Instance.powerupManager.spawner.SpawnWeapon(Node.Position);
        OnDeath?.Invoke();
        Node.Destroy();
    }

    protected override void OnStart()
    {
        _life += LifePerLevel * Level.GetCurrentLevel();
        Node.RotateLocalTo(Rng.Game.Int(5, 15), 0.75f).Relative().Eased(Ease.Linear).Forever(LoopType.Incremental);
    }

    protected override void OnFrame() => Node.X -= CollectibleOnce_CS.DriftSpeed * Time.Delta;

    void Flash()
    {
        // Every hit restarts the countdown, so under steady fire the running flash goes on and
        // stops 0.3 seconds after the last hit.
        CancelCall(StopAnimation);
        CallAfter(FlashSeconds, StopAnimation);
        if (!_canFlash || _flash is { IsRunning: true })
            return;
        _renderer.Material.FlashColor = Color.Red;
        _flash = _renderer.Material.FlashTo(0.35f, FlashSeconds / 2).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    void StopAnimation()
    {
        _flash?.Kill();
        _renderer.Material.FlashAmount = 0;
    }
}
