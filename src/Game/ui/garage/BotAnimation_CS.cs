namespace DuskQuirion.Game;

/// <summary>The repair robot, which hovers about its post.</summary>
public sealed class BotAnimation_CS : Component
{
    const float FirstReach = 10, Reach = 20, Speed = 15;

    protected override void OnStart() => Wander(FirstReach);

    void Wander(float reach) =>
        Node.MoveLocalTo(Rng.Decor.InsideUnitCircle() * reach).AtSpeed(Speed).Eased(Ease.Linear).OnComplete(() => Wander(Reach));
}
