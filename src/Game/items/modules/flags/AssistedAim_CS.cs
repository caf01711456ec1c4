namespace DuskQuirion.Game;

/// <summary>Makes the ship's shots home in, if their kind can.</summary>
public sealed class AssistedAim_CS : ItemModule_CS
{
    public override bool GetAssistedAim() => true;
}
