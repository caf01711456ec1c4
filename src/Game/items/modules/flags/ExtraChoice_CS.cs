namespace DuskQuirion.Game;

/// <summary>Adds one reward to the choice after a boss.</summary>
public sealed class ExtraChoice_CS : ItemModule_CS
{
    public override bool GetExtraChoice() => true;
}
