namespace DuskQuirion.Game;

/// <summary>A mine is removed when it has crossed the screen, and set off when the level is cleared.</summary>
public abstract class DriftingMine : ExplosiveBullet
{
    public float _life = 1;

    /// <summary>It has been on screen.</summary>
    bool _activated;

    protected override float HitPoints => _life;

    public override void DestroyNow() => Explode();

    protected sealed override void OnFrame()
    {
        if (_exploded)
            return;

        Drift();
        if (_renderer.IsVisible)
            _activated = true;
        else if (_activated)
            DisableDelayed(0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _activated = false;
    }

    protected abstract void Drift();
}
