namespace DuskQuirion.Game;

/// <summary>Launches grenades that go off in a wide field.</summary>
public sealed class EMP_GranadeLauncher_CS : Launcher
{
    protected override void PlayShot() => Sound.BigShot();
}
