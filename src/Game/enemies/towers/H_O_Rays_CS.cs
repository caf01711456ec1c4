namespace DuskQuirion.Game;

/// <summary>The ray between two cannons that face each other: a core, and three arcs that run along it.</summary>
public sealed class H_O_Rays_CS : HostileBeam
{
    public required Node _ray1, _ray2, _ray3;

    /// <summary>It just goes out: there is nothing to explode, and nothing to pay.</summary>
    public override void Death(bool killedByPlayer, int playerKiller) => Vanish();

    protected override void OnStart()
    {
        _middle.MoveLocalXTo(ScrollLength, seconds: 3).Eased(Ease.Linear).Forever(LoopType.Yoyo);
        Scroll(_ray1, seconds: 2);
        Scroll(_ray2, seconds: 1.5f);
        Scroll(_ray3, seconds: 1.75f);
    }
}
