namespace DuskQuirion.Game;

/// <summary>Destroys its object some seconds after it starts.</summary>
public sealed class Autodestroy_CS : Component
{
    public float time;

    protected override void OnStart() => StartRoutine(DestroyRoutine());

    IEnumerable<Wait> DestroyRoutine()
    {
        yield return Wait.Seconds(time);
        Node.Destroy();
    }
}
