namespace DuskQuirion.Game;

/// <summary>Fires sparks whose lightning leaps on from enemy to enemy.</summary>
public sealed class Shocker_CS : Launcher
{
    protected override void PlayShot() => Sound.MediumShot();
}
