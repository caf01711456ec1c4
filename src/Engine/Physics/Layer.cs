namespace DuskQuirion.Engine;

/// <summary>One of the groups into which the game sorts its colliders. Objects start on layer 0.</summary>
public readonly record struct Layer(int Index)
{
    public const int Count = 32;

    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static LayerMask All => new(uint.MaxValue);

    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
