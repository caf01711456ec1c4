namespace DuskQuirion.Engine;

/// <summary>
/// A digest of the state that decides how a run goes: the clocks, the game's chance and every object of the field, where it
/// is and whether it is on. The interface counts only by what is shown, as its layout follows the fonts of the machine.
/// </summary>
public static class CheckHash
{
    const ulong Basis = 0xCBF29CE484222325, Prime = 0x100000001B3;

    public static ulong OfWorld()
    {
        var hash = Basis;
        Mix(ref hash, (ulong)Time.Frame);
        Mix(ref hash, (ulong)BitConverter.DoubleToInt64Bits(Time.Now));
        Mix(ref hash, Rng.Game.State);
        foreach (var root in Scenes.Roots)
            Mix(ref hash, root, inInterface: false);
        return hash;
    }

    static void Mix(ref ulong hash, Node node, bool inInterface)
    {
        Mix(ref hash, (ulong)node.Name.Length << 1 | (node.ActiveInHierarchy ? 1u : 0));
        if (!node.ActiveInHierarchy)
            return;

        inInterface |= node.Find<Widget>() is not null;
        if (!inInterface)
        {
            Mix(ref hash, BitConverter.SingleToUInt32Bits(node.LocalPosition.X));
            Mix(ref hash, BitConverter.SingleToUInt32Bits(node.LocalPosition.Y));
            Mix(ref hash, BitConverter.SingleToUInt32Bits(node.LocalRotation));
        }
        for (var i = 0; i < node.ChildCount; i++)
            Mix(ref hash, node.Children[i], inInterface);
    }

    // FNV-1a, a number at a time.
    static void Mix(ref ulong hash, ulong value) => hash = (hash ^ value) * Prime;
}
