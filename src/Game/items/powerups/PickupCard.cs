namespace DuskQuirion.Game;

/// <summary>The name and description that unfold beside a pick-up.</summary>
public sealed class PickupCard : Component
{
    const float UnfoldSeconds = 0.1f;

    /// <summary>Between a card and a plate of the display, or the edge of the screen, in world units.</summary>
    const float Gap = 0.12f;

    public required Label nameText;
    public required Label descriptionText;
    public required ParticleSystem particle;

    /// <summary>How far the texts bob away from the pick-up, in canvas units.</summary>
    public float bob;

    /// <summary>From the pick-up to the middle of the card, above it or below, in world units.</summary>
    public float distance;

    /// <summary>Half the width of the plate, in world units.</summary>
    public float halfWidth;

    /// <summary>Half the height of the plate, in world units.</summary>
    public float halfHeight;

    /// <summary>When it began to unfold, or not a number while it is folded. A later card makes way for an earlier one.</summary>
    double _shownSince = double.NaN;

    public bool IsShown => Node.LocalScale.X == 1;

    public void Write(string name, string description) => (nameText.Text, descriptionText.Text) = (name, description);

    public void Show(bool shown)
    {
        Node.KillTweens();
        Node.ScaleXTo(shown ? 1 : 0, UnfoldSeconds).Eased(Ease.InOutSine);
        _shownSince = shown ? Time.Now : double.NaN;
        particle.Node.Active = shown;
    }

    /// <summary>
    /// Stays by the pick-up as far as the screen allows, whole and clear of the display's plates: a pick-up under the
    /// health or the coins pushes its card down, one by the boss's bar pushes it up. Where two ships read two rewards at
    /// once, it steps aside from the card that was there first, so that neither hides the other.
    /// </summary>
    public void KeepOnScreen(Vector2 pickup)
    {
        // A folded card is not seen, and one that folds stays where it was read.
        if (double.IsNaN(_shownSince))
            return;

        var x = OnScreen(pickup.X);
        Node.Y = ClearOfPlates(x, pickup.Y + distance);
        foreach (var other in Scenes.FindAll<PickupCard>())
        {
            if (other == this || !other.WasThereBefore(this) || !Overlaps(other, x))
                continue;
            var away = x >= other.Node.X ? 1 : -1;
            x = OnScreen(other.Node.X + away * (halfWidth + other.halfWidth));
            if (Overlaps(other, x))
                x = OnScreen(other.Node.X - away * (halfWidth + other.halfWidth));
        }
        Node.X = x;
        Node.Y = ClearOfPlates(x, Node.Y);
    }

    float OnScreen(float x)
    {
        var reach = Canvas.View.Max.X - halfWidth;
        return Math.Clamp(x, -reach, reach);
    }

    /// <summary>
    /// The height nearest to <paramref name="y"/> at which the card, bobbing, lies whole on screen and clear of the plates.
    /// </summary>
    float ClearOfPlates(float x, float y)
    {
        var reach = halfHeight + Math.Abs(bob) / Canvas.WorldScale + Gap;
        var plates = HudPlate.Seen.Where(plate => Math.Abs(plate.Center.X - x) < halfWidth + plate.Width / 2).ToList();
        y = Math.Min(y, Canvas.View.Max.Y - reach);
        foreach (var plate in plates.Where(plate => plate.Center.Y > 0))
            y = Math.Min(y, plate.Min.Y - reach);
        y = Math.Max(y, Canvas.View.Min.Y + reach);
        foreach (var plate in plates.Where(plate => plate.Center.Y <= 0))
            y = Math.Max(y, plate.Max.Y + reach);
        return y;
    }

    /// <summary>Of two cards that unfold in one frame, the higher keeps its place.</summary>
    bool WasThereBefore(PickupCard card) =>
        _shownSince < card._shownSince || _shownSince == card._shownSince && Node.Y > card.Node.Y;

    bool Overlaps(PickupCard other, float x) =>
        Math.Abs(x - other.Node.X) < halfWidth + other.halfWidth
        && Math.Abs(Node.Y - other.Node.Y) < halfHeight + other.halfHeight;

    protected override void OnStart() =>
        nameText.Node.Parent!.MoveLocalYTo(bob, 1).Relative().Eased(Ease.OutCubic).Forever(LoopType.Yoyo);
}
