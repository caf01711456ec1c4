/*
 * Adds each frame's length to TaviPrefs.playTime, and has the surviving instance save the store
 * when it is destroyed.
 */
namespace DuskQuirion.Game;

/// <summary>Counts the time played, and saves the store when the process ends.</summary>
public sealed class TaviSaver : SingleInstance<TaviSaver>
{
    public const bool saveAutomaticlyOnExit = true;
    public const string Filename = "dat.sav";

    internal static string password => LineCipher.BuildSetting("SavePassword");

    protected override void DismissCopy() => Node.DestroyNow();

    protected override void OnFrame() => TaviPrefs.playTime += TimeSpan.FromMilliseconds(MathF.Round(Time.Delta * 1000));

    protected override void OnDestroy()
    {
        // A dismissed copy is destroyed too, and IsInstance keeps it from saving.
        if (IsInstance && saveAutomaticlyOnExit)
            MyPlayerPrefs_CS.Save();
    }
}
