namespace DuskQuirion.Game;

/// <summary>A module that acts through another one, each time that its countdown has run out.</summary>
public abstract class TimedModule : ItemModule_CS
{
    public required ItemModule_CS item;

    float elapsedTime;

    protected bool IsDue => elapsedTime <= 0;

    public override void SetPlayer(int n)
    {
        base.SetPlayer(n);
        item.SetPlayer(n);
    }

    protected void CountDownFrom(float seconds) => elapsedTime = seconds;

    protected override void OnFrame() => elapsedTime -= Time.Delta;
}
