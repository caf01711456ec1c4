namespace DuskQuirion.Game;

/// <summary>A faint copy of the Shadow that streams across the field.</summary>
public sealed class ShadowGhost_CS : BossDouble
{
    public void setVelocity(Vector2 velocity) => linear.SetDirection(velocity);
}
