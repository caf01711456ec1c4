namespace DuskQuirion.Game;

/// <summary>A piece of the backdrop that sends something across the sky now and then, for as long as the level lasts.</summary>
public abstract class BackdropVolley : BackdropPart
{
    /// <summary>The least and the most seconds before the first one.</summary>
    protected abstract Vector2 FirstAfter { get; }

    /// <summary>The least and the most seconds from one to the next.</summary>
    protected abstract Vector2 Between { get; }

    /// <summary>Sends one.</summary>
    protected abstract void Shoot();

    protected override void OnStart() => CallAfter(Rng.Decor.Range(FirstAfter), Volley);

    void Volley()
    {
        Shoot();
        CallAfter(Rng.Decor.Range(Between), Volley);
    }
}
