namespace DuskQuirion.Game.Tests;

/// <summary>A game with nothing but the sound manager in it, and a record of the clips that it starts.</summary>
sealed class Listener : IDisposable
{
    enum Place { Elsewhere }

    public Listener()
    {
        Scenes.Define(Place.Elsewhere, _ => { });
        Sound = SoundTemplates.Manager.Spawn();
        ChangeScene();
        Game.Run(0.2f);
        Device.Current.Sound = command =>
        {
            if (command.Action is MixerAction.Play or MixerAction.PlayOneShot or MixerAction.TakeOver)
                Heard.Add(command.Clip!);
        };
    }

    public Headless Game { get; } = Headless.Bare();
    public SoundManager_cs Sound { get; }
    public List<AudioClip> Heard { get; } = [];

    /// <summary>The clips on the music's and the effects' sources that are playing now.</summary>
    public IEnumerable<AudioClip> Playing =>
        Sound.Node.FindAllInChildren<AudioSource>().Where(source => source.IsPlaying).Select(source => source.Clip!);

    public void ChangeScene()
    {
        Scenes.Load(Place.Elsewhere);
        Game.Frames();
    }

    public void Dispose() => Game.Dispose();
}
