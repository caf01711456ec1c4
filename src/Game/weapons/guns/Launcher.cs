namespace DuskQuirion.Game;

/// <summary>A gun that leaves its whole shot to its module. What sets one apart is the projectile that it carries.</summary>
public abstract class Launcher : Weapon_CS
{
    protected virtual bool FiresCheatShells => false;

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        baseShot.LaunchBaseShot(this, FiresCheatShells && CountCheatShell());
        PlayShot();
        FinishShot();
    }

    protected abstract void PlayShot();
}
