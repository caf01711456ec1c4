namespace DuskQuirion.Engine;

public sealed class Toggle : Selectable
{
    /// <summary>What is shown only while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    /// <summary>As one choice among several, a press switches it on but never off.</summary>
    public bool IsChoice { get; set; }

    public bool IsOn { get; set; }

    internal override void LayOut() => Mark?.Enabled = IsOn;

    private protected override void Activate() => IsOn = IsChoice || !IsOn;
}
