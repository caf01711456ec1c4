/*
 * Holds an item of the pause screen, shows its frame and icon, and writes its text into a label
 * that the slots share. On highlight it reports itself to PauseManager_CS, which can then bring
 * its description back through SetSelected once the highlight has moved to a menu entry.
 */
namespace DuskQuirion.Game;

/// <summary>One item slot of the pause screen.</summary>
public sealed class PauseItemPreview_CS : Component
{
    public required Label description;

    /// <summary>The frame that tells an upgrade from a helper, and the item's own picture in it.</summary>
    public required Image img, icon;

    public required Sprite upgradeSprite, helperSprite;
    public required Node _selector, _arrow;

    Item_CS? _item;
    PauseManager_CS _pauseManager = null!;

    public bool Used => _item is not null;

    public void SetItem(Item_CS item)
    {
        _item = item;
        img.Sprite = item.drone ? helperSprite : upgradeSprite;
        icon.Sprite = item.icon;
        img.Node.Active = true;
        icon.Enabled = item.icon is not null;
        Describe();
    }

    /// <summary>Shows its description while the highlight is elsewhere.</summary>
    public void SetSelected()
    {
        // The selector stays on to show whose description is being read, but an empty slot gets
        // none.
        _selector.Active = Used;
        Describe();
    }

    public void RemoveSelection() => _selector.Active = _arrow.Active = false;

    protected override void OnCreate()
    {
        _pauseManager = Node.GetInParents<PauseManager_CS>();
        Node.Get<Selectable>().OnHighlight(OnSelect, RemoveSelection);
    }

    void OnSelect()
    {
        // OptionSelected clears the markers of the slots in use, so this slot's own must be
        // switched on after it.
        _pauseManager.SetLastSlotSelected(this);
        _pauseManager.OptionSelected(PauseManager_CS.SlotID);
        _selector.Active = _arrow.Active = true;
        Describe();
    }

    void Describe()
    {
        // An empty slot clears the shared label, or the text of the slot before would remain.
        if (_item is null)
        {
            description.Text = "";
            return;
        }
        var heading = LocalizationManager_CS.Instance.GetTextTranslation(MenuText.ItemHeading);
        description.Text = $"{heading.Replace(LocalizationManager_CS.NAME, $"<B>{_item.GetName()}</B>")}\n{_item.GetDescription()}";
    }
}
