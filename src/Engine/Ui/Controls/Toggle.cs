namespace DuskQuirion.Engine;

public sealed class Toggle : Selectable
{
    /// <summary>Raised when <see cref="IsOn"/> changes, by a player or by code.</summary>
    public event Action? Changed;

    /// <summary>What is shown only while the toggle is on.</summary>
    public Graphic? Mark { get; set; }

    /// <summary>As one choice among several, a press switches it on but never off.</summary>
    public bool IsChoice { get; set; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Guard.Run(Changed);
        }
    }

    internal override void LayOut() => Mark?.Enabled = IsOn;

    private protected override void Activate() => IsOn = IsChoice || !IsOn;
}
