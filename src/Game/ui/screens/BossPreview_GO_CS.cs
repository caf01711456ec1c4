/*
 * Shows whether a boss was beaten and reacts to the highlight on its poster. GameOverPanel_CS
 * calls Set first, which stores the index that Select later hands back to look up the name and
 * bounty.
 */
namespace DuskQuirion.Game;

/// <summary>One wanted poster of the game-over screen.</summary>
public sealed class BossPreview_GO_CS : Component
{
    static readonly Color Dimmed = new(0.4f, 0.4f, 0.4f, 1);

    public required Image _box, _boss;
    public required Node _selector, _busted, _bulletsHole;
    public required Sprite darkVersion;

    int _idx;

    GameOverPanel_CS GameOverPanel => Node.GetInParents<GameOverPanel_CS>();

    public void Set(int idx, bool busted)
    {
        _idx = idx;
        _busted.Active = _bulletsHole.Active = busted;
        Deselect(dark: false);
    }

    public void Select()
    {
        _selector.Active = true;
        _box.Color = _boss.Color = Color.White;
        GameOverPanel.SetDescription(_idx);
    }

    /// <param name="dark">Whether it steps back behind another poster.</param>
    public void Deselect(bool dark)
    {
        _selector.Active = false;
        _box.Color = dark ? Dimmed : Color.White;
        // A beaten boss keeps a dim portrait even on a bright poster. This reads the stamp's
        // state, so Set must switch the stamp before it calls here.
        _boss.Color = dark || _busted.Active ? Dimmed : Color.White;
    }

    protected override void OnCreate()
    {
        if (GameManager_cs.Instance.isDarkMode)
            _boss.Sprite = darkVersion;
        Node.Get<Selectable>().OnHighlight(OnSelect, () => Deselect(dark: true));
    }

    void OnSelect()
    {
        // The panel dims every poster in this call, this one included, so Select has to come after
        // it.
        GameOverPanel.SetBossSelected();
        Select();
        SoundManager_cs.Instance.UiNavigate();
    }
}
