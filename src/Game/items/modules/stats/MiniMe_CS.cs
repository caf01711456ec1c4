namespace DuskQuirion.Game;

/// <summary>Shrinks the ship, and with it what can be hit.</summary>
public sealed class MiniMe_CS : ItemModule_CS
{
    public float sizeModifier = -0.15f;

    public override float GetSizeModifier() => sizeModifier;
}
