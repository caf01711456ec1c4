/*
 * Puts a material on the sprite renderer it finds at creation, then starts or kills a tween of
 * that material's shine position; with no renderer, the tween calls are skipped.
 */
namespace DuskQuirion.Game;

/// <summary>Sweeps a shine across a gun while an item's charge is ready.</summary>
public sealed class WeaponShineController_CS : Component
{
    const float SweepSeconds = 1.2f;

    SpriteRenderer? _renderer;
    Material? _shinyMaterial;

    public void Shine(bool loop)
    {
        // Must come first: it ends a running sweep and rewinds to 0, but also clears Enabled.
        StopShine();
        Enabled = true;
        var sweep = _shinyMaterial?.ShineTo(1, SweepSeconds).Eased(Ease.Linear);
        if (loop)
            sweep?.Forever();
    }

    public void StopShine()
    {
        Enabled = false;
        _shinyMaterial?.KillTweens();
        _shinyMaterial?.ShineLocation = 0;
    }

    protected override void OnCreate()
    {
        _renderer = Node.Find<SpriteRenderer>();
        _renderer?.Material = Resources.Load<Material>("Weapon_charge_material");
        _shinyMaterial = _renderer?.Material;
        StopShine();
    }

    protected override void OnFrame()
    {
        if (_renderer is not { IsVisible: true })
            StopShine();
    }
}
