namespace DuskQuirion.Game;

/// <summary>Keeps the cannon arm pointing left while the body tilts.</summary>
public sealed class RandomOnScreen_Warlock_CS : Roaming
{
    public required Node _cannon;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (_moving)
            _cannon.EaseTowards(180, rate: 1);
    }
}
