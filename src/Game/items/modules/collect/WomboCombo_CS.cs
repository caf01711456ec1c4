namespace DuskQuirion.Game;

/// <summary>Makes the super power last longer.</summary>
public sealed class WomboCombo_CS : ItemModule_CS
{
    /// <summary>The charge that it uses up in a second.</summary>
    public float newDepletion = 45;

    public override void ItemCollected() => Ship?.DuskQuirionDepletionPerSec = newDepletion;
}
