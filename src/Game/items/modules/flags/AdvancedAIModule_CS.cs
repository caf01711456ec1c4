namespace DuskQuirion.Game;

/// <summary>Makes the ship's drones hit harder.</summary>
public sealed class AdvancedAIModule_CS : ItemModule_CS
{
    public override bool GetAdvancedAI() => true;
}
