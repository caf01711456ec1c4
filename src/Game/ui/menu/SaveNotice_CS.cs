namespace DuskQuirion.Game;

/// <summary>
/// Tells the player what befell the save since the last screen, with the file concerned. Each thing is told once, on the
/// first screen that shows up after it: at the top of the menu until the menu closes, or over a level for a while.
/// </summary>
public sealed class SaveNotice_CS : BaseLocalizer_CS
{
    const string FileMarker = "[FILE]";

    public required Label _label;

    /// <summary>How long the notice stays, or 0 for as long as the screen.</summary>
    public float seconds;

    IReadOnlyList<SaveNotice> _notices = [];

    /// <summary>A plate in the colour of a refusal, hidden while there is nothing to tell.</summary>
    public static Panel AddPlate(Component parent, float width, float height, float seconds = 0)
    {
        var plate = parent.AddInkPanel(width, height, Look.Refusal).Named("SaveNotice");
        var label = plate.AddProse("", 27, Anchor.Center).Stretched(72, 14);
        plate.Node.Add(new SaveNotice_CS { _label = label, seconds = seconds });
        return plate;
    }

    public override void InitComponent()
    {
        _notices = TaviPrefs.TakeNotices();
        Node.Active = _notices.Count > 0;
        if (Node.Active && seconds > 0)
            CallAfter(seconds, Hide);
    }

    void Hide() => Node.Active = false;

    public override void Translate() =>
        _label.Text = string.Join('\n', _notices.Select(notice => Sentence(notice).Replace(FileMarker, notice.Path)));

    public override void Rebuild() => Node.AsRect().LayOutNow();

    static string Sentence(SaveNotice notice) => LocalizationManager.GetTextTranslation(notice.What switch
    {
        // The player can mend a full disk, once told that it is full.
        SaveNotice.Kind.WriteFailed when DataFiles.IsFull(notice.Path) => MenuText.SaveDiskFull,
        SaveNotice.Kind.SetAside => MenuText.SaveSetAside,
        SaveNotice.Kind.StuckInPlace => MenuText.SaveStuck,
        SaveNotice.Kind.FromBackup => MenuText.SaveFromBackup,
        SaveNotice.Kind.Refused => MenuText.SaveRefused,
        SaveNotice.Kind.ReadOnly => MenuText.SaveReadOnly,
        SaveNotice.Kind.PartlyRead => MenuText.SavePartlyRead,
        SaveNotice.Kind.BackupSetAside => MenuText.SaveBackupSetAside,
        SaveNotice.Kind.MendedFromBackup => MenuText.SaveMendedFromBackup,
        _ => MenuText.SaveNotWritten,
    });
}
