namespace DuskQuirion.Game;

/// <summary>The whirl that leads to the secret fight.</summary>
public sealed class Portal_CS : Component
{
    const float SecondsPerTurn = 5;

    protected override void OnStart() =>
        Node.RotateLocalTo(360, SecondsPerTurn).Relative().Eased(Ease.Linear).Forever(LoopType.Incremental);
}
