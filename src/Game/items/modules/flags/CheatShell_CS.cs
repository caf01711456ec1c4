namespace DuskQuirion.Game;

/// <summary>Makes every tenth shot explode.</summary>
public sealed class CheatShell_CS : ItemModule_CS
{
    public override bool GetCheatShell() => true;
}
