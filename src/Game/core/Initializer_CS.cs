namespace DuskQuirion.Game;

/// <summary>Starts the program: signs in, loads the save, brings the managers to life, and shows the logo.</summary>
public sealed class Initializer_CS : SingleInstance<Initializer_CS>
{
    public required LumivexAnimationController_CS _lumivexAnimationController;

    bool _logging = true;

    protected override void DismissCopy() => Node.DestroyNow();

    protected override void OnStart() => StartRoutine(StartUpRoutine());

    IEnumerable<Wait> StartUpRoutine()
    {
        Device.Current.Online.SignIn(_ => _logging = false);
        yield return Wait.While(() => _logging);

        TaviPrefs.Load();
        yield return Wait.Until(() => TaviPrefs.Prepared);

        // The managers read the save as they are made: any sooner, and it would never be the online one.
        ProcessObjects.Spawn();
        var intro = Scenes.Load(BuildScene.Intro, held: true);

        _lumivexAnimationController.PlayVideo(videoReady: null);
        yield return Wait.Frame;
        yield return Wait.Until(() => _lumivexAnimationController.IsVideoPlayed);

        yield return Wait.Frame;
        intro.Held = false;
    }
}
