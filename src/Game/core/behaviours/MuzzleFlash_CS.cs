namespace DuskQuirion.Game;

/// <summary>A gun makes its flash once and shows it with every shot; the flash's own animation hides it again.</summary>
public sealed class MuzzleFlash_CS : Component
{
    public static Node? InstantiateMuzzleFlash(MuzzleFlashType type, Node parent) =>
        type is MuzzleFlashType.Default or MuzzleFlashType.None ? null : Resources.Load<Node>($"MuzzleFlash{type}").Spawn(parent);

    public void Deactivate() => Node.Active = false;
}
