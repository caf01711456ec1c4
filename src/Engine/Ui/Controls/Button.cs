namespace DuskQuirion.Engine;

public sealed class Button : Selectable
{
    /// <summary>
    /// Pressed by any means. <see cref="Selectable.Submitted"/> or <see cref="Selectable.PointerClicked"/> follows.
    /// </summary>
    public event Action? Clicked;

    private protected override void Activate() => Guard.Run(Clicked);
}
