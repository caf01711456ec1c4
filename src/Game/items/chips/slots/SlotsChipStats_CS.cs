/*
 * Switches between the usual chip statistics and a text on whether a locked slot can be bought.
 * The base class fills in the chip first, then the locked case replaces its result.
 */
namespace DuskQuirion.Game;

/// <summary>The box for the highlighted slot, which also explains a locked one.</summary>
public sealed class SlotsChipStats_CS : ChipStats_CS
{
    public required Label _altDescription;
    public required Color _okColor;

    public override void ShowChipStats(ChipSlot_CS? slot)
    {
        base.ShowChipStats(slot);
        _altDescription.Node.Active = slot is ChipSlot_Equipped_CS { Unlocked: false };
        _container.Active = !_altDescription.Node.Active;
        if (slot is not ChipSlot_Equipped_CS { Unlocked: false } locked)
            return;

        _altDescription.Text = GarageText.Of(locked.CanUnlock ? GarageText.CanUnlock : GarageText.CannotUnlock);
        _altDescription.Color = locked.CanUnlock ? _okColor : Look.Refusal;
        // A locked slot holds no chip, so the base call has just hidden the box; it must be shown
        // again for the text.
        _canvasGroup.ActivateCanvas();
    }
}
