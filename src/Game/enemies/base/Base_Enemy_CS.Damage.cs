/*
 * Takes hits, flashes the renderer and ends the enemy. DecreaseLife subtracts life and, once none
 * is left, calls Death, which leaves an explosion, pays out and finishes in Vanish. The flash
 * loops until StopAnimation, which each hit postpones.
 */
namespace DuskQuirion.Game;

// Being hit, and dying.
public abstract partial class Base_Enemy_CS
{
    const string FlashMaterial = "FlashMaterialDamage";
    const float FlashAmount = 0.35f, FlashSwing = 0.15f, FlashAfterLastHit = 0.3f;

    protected bool _dead;

    bool _canFlash = true;
    Tween? _a;

    /// <summary>Raised by <see cref="Death"/>, and so not for an enemy that merely flies away.</summary>
    public event Action? OnDeath;

    public virtual void DecreaseLife(float damage, int playerIdx)
    {
        if (_dead || _shield.Exists())
            return;

        var ship = playerIdx >= 0 ? LevelManager_CS.Instance.GetPlayer(playerIdx) : null;
        // Reports only the life really taken, so it must run before the subtraction: 10 damage on
        // 3 life counts as 3.
        ship?.enemyHit(MathF.Min(damage, _life));
        _life -= damage;
        Flash();
        // Restarts the 0.3 second countdown, so steady fire keeps one unbroken flash.
        CancelCall(StopAnimation);
        CallAfter(FlashAfterLastHit, StopAnimation);
        if (_life > 0)
            return;

        // Index -1 brings no kill credit and no salvage roll, yet Death still pays out.
        if (ship is not null)
        {
            ship.enemykilled(Node.X, Node.Y);
            Salvage.Roll(Node);
        }
        Death(true, Math.Max(playerIdx, -1));
    }

    public virtual void Death(bool killedByPlayer, int playerKiller)
    {
        if (_dead)
            return;

        // Set before OnDeath is raised, so a handler that calls Death again cannot cause a second
        // reward.
        _dead = true;
        var centre = _shieldSpawn ?? (_renderer.Exists() ? _renderer.Node : Node);
        ExplosionsPooling_CS.GetExplosion(_enemySize, playerKiller).Node.Position = centre.Position;
        if (killedByPlayer)
            PayOut();
        Vanish();
    }

    public void SetFlash(bool flash)
    {
        _canFlash = flash;
        StopAnimation();
    }

    public float GetMaterial(Material m) => m.FlashAmount;
    public void SetMaterial(Material m, float value) => m.FlashAmount = value;

    public void Flash()
    {
        if (!_canFlash || _a is not null || !_renderer.Exists())
            return;

        if (_renderer.Material.Name != FlashMaterial)
            _renderer.Material = Resources.Load<Material>(FlashMaterial);
        _renderer.Material.FlashColor = Color.Red;
        _a = _renderer.Material.FlashTo(FlashAmount, FlashSwing).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
    }

    public void StopAnimation()
    {
        _a?.Kill();
        // Null lets Flash start again; the amount is zeroed because a killed tween stops
        // mid-swing.
        _a = null;
        if (_renderer.Exists())
            SetMaterial(_renderer.Material, 0);
    }

    /// <summary>The end of every death, without the explosion and the reward.</summary>
    protected void Vanish()
    {
        OnDeath?.Invoke();
        Node.Destroy();
    }

    void PayOut()
    {
        var game = GameManager_cs.Instance;
        // Coins need a living ship; the cargo weapon drops regardless.
        if (LevelManager_CS.Instance.players.Any(ship => ship.IsAlive()))
            game.dataManager.AddMoney(_coins);
        if (_isCargo)
            game.powerupManager.spawner.SpawnWeapon(Node.Position);
    }
}
