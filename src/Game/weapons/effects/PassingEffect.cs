namespace DuskQuirion.Game;

/// <summary>Clears its object away some seconds after it first shows.</summary>
public sealed class PassingEffect(float seconds) : Component
{
    protected override void OnStart() => Node.Destroy(seconds);
}
