namespace DuskQuirion.Game;

/// <summary>Plays a drawn animation as if it were a video.</summary>
public sealed class FilmPlayer : Component
{
    /// <summary>On an inactive object, with a motion that does not loop.</summary>
    public Flourish? Film { get; set; }

    public bool IsPrepared => Film.Exists();
    public bool IsPlaying => Film is { Node.Active: true, HasEnded: false };

    public void Play() => Film?.Node.Active = true;
}
