namespace DuskQuirion.Game;

/// <summary>Arms the super power with its special weapon.</summary>
public sealed class DQSpecialModule_CS : ItemModule_CS
{
    public override bool GetSpecialDQ() => true;
}
