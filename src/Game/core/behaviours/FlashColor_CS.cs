namespace DuskQuirion.Game;

/// <summary>Makes the sprite on its object flicker for as long as hits keep coming.</summary>
public sealed class FlashColor_CS : Component
{
    const int SwingsAfterLastHit = 4;

    public float _maxValue;

    /// <summary>Seconds from dark to bright.</summary>
    public float _flashTime;

    Tween? _tween;

    Material Material => Node.Get<SpriteRenderer>().Material;

    public float GetMaterial(Material material) => material.FlashAmount;
    public void SetMaterial(Material material, float value) => material.FlashAmount = value;

    public void Flash()
    {
        _tween ??= Material.FlashTo(_maxValue, _flashTime).Eased(Ease.InOutSine).Forever(LoopType.Yoyo);
        CancelCall(StopFlash);
        CallAfter(SwingsAfterLastHit * _flashTime, StopFlash);
    }

    public void StopFlash()
    {
        _tween?.Kill();
        _tween = null;
        SetMaterial(Material, 0);
    }
}
