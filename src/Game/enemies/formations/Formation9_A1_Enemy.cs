namespace DuskQuirion.Game;

/// <summary>The battery wasp, which halts to fire.</summary>
public sealed class Formation9_A1_Enemy : DirectedGunner
{
    public Vector2 GetDirection() => Path.GetDirection();

    public void Stop() => Path.Stop();
}
