/*
 * Copies name, grade, description and four statistics from a slot into labels and bars, and hides
 * itself when there is no slot or the slot is empty.
 */
namespace DuskQuirion.Game;

/// <summary>A box that describes a chip.</summary>
public class ChipStats_CS : Component
{
    public Node _container = null!;
    public Label _chipName = null!, _chipDescription = null!;
    public LevelBar_CS _health = null!, _attack = null!, _speed = null!, _fireRate = null!;

    protected CanvasGroup _canvasGroup => Node.Get<CanvasGroup>();

    public virtual void ShowChipStats(ChipSlot_CS? slot)
    {
        _canvasGroup.SetShown(slot is { IsEquipped: true });
        // The old texts and bars remain in the hidden box; the next chip overwrites them.
        if (slot is not { IsEquipped: true })
            return;

        _chipName.Text = $"{slot.Name} {GarageText.Of(GarageText.Level, $"{slot.Grade}")}";
        _chipDescription.Text = slot.Description;
        // Bars are filled relative to the 5 points a field can have, so 3 points fill 0.6.
        _health.Set(slot.Healt, ChipOffers.MaxPoints);
        _attack.Set(slot.Attack, ChipOffers.MaxPoints);
        _speed.Set(slot.Speed, ChipOffers.MaxPoints);
        _fireRate.Set(slot.AttackSpeed, ChipOffers.MaxPoints);
    }

    public void HideStats() => _canvasGroup.DeactivateCanvas();
}
