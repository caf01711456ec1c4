namespace DuskQuirion.Game;

/// <summary>Lets a short animation remove its own object.</summary>
public sealed class ShootingStarDestroyer_CS : Component
{
    public void AnimEnd() => Node.Destroy();
}
