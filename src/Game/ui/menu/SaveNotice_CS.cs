namespace DuskQuirion.Game;

/// <summary>
/// Tells the player what befell the save since the menu was last shown, with the file concerned. Each thing is told once,
/// and stays at the top of the menu until the menu closes.
/// </summary>
public sealed class SaveNotice_CS : BaseLocalizer_CS
{
    const string FileMarker = "[FILE]";

    public required Label _label;

    IReadOnlyList<SaveNotice> _notices = [];

    public override void InitComponent()
    {
        _notices = TaviPrefs.TakeNotices();
        Node.Active = _notices.Count > 0;
    }

    public override void Translate() =>
        _label.Text = string.Join('\n', _notices.Select(notice => Sentence(notice.What).Replace(FileMarker, notice.Path)));

    public override void Rebuild() => Node.AsRect().LayOutNow();

    static string Sentence(SaveNotice.Kind what) => LocalizationManager.GetTextTranslation(what switch
    {
        SaveNotice.Kind.SetAside => MenuText.SaveSetAside,
        SaveNotice.Kind.StuckInPlace => MenuText.SaveStuck,
        SaveNotice.Kind.FromBackup => MenuText.SaveFromBackup,
        SaveNotice.Kind.Refused => MenuText.SaveRefused,
        SaveNotice.Kind.ReadOnly => MenuText.SaveReadOnly,
        _ => MenuText.SaveNotWritten,
    });
}
