namespace DuskQuirion.Game;

/// <summary>The bar that goes with the percentage label below it.</summary>
public sealed class LoadingGauge : Component
{
    public required Panel Bar;

    public void Show(float progress) => Bar.FillAmount = progress;
}
