namespace DuskQuirion.Game;

// TODO(core): only what the weapons call.
public sealed class CameraShakeAndEffects_CS : SingleInstance<CameraShakeAndEffects_CS>
{
    public void BloomUp(float amount) { }
    public void SmallShake() { }
    public void BigShake() { }
}
