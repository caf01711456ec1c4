namespace DuskQuirion.Game;

/// <summary>The name and description that unfold beside a pick-up.</summary>
public sealed class PickupCard : Component
{
    const float UnfoldSeconds = 0.1f;

    public required Label nameText;
    public required Label descriptionText;
    public required ParticleSystem particle;

    /// <summary>How far the texts bob away from the pick-up, in canvas units.</summary>
    public float bob;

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
    /// Stays over the pick-up as far as the sides of the screen allow. Where two ships read two rewards at once, it steps
    /// aside from the card that was there first, so that neither hides the other.
    /// </summary>
    public void KeepOnScreen(float pickupX)
    {
        var x = OnScreen(pickupX);
        if (!double.IsNaN(_shownSince))
        {
            foreach (var other in Scenes.FindAll<PickupCard>())
            {
                if (other == this || !other.WasThereBefore(this) || !Overlaps(other, x))
                    continue;
                var away = x >= other.Node.X ? 1 : -1;
                x = OnScreen(other.Node.X + away * (halfWidth + other.halfWidth));
                if (Overlaps(other, x))
                    x = OnScreen(other.Node.X - away * (halfWidth + other.halfWidth));
            }
        }
        Node.X = x;
    }

    float OnScreen(float x)
    {
        var reach = Canvas.View.Max.X - halfWidth;
        return Math.Clamp(x, -reach, reach);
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
