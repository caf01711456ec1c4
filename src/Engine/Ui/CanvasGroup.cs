namespace DuskQuirion.Engine;

/// <summary>Fades and locks everything at and below its object. Groups nest: alphas multiply, and any lock holds.</summary>
public sealed class CanvasGroup : Widget, IFadeable
{
    /// <summary>At 0 the group is hidden, and no input reaches it.</summary>
    public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>If not, presses go through the group to what lies behind it.</summary>
    public bool BlocksPointer { get; set; } = true;
}
