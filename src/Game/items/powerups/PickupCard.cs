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

    public bool IsShown => Node.LocalScale.X == 1;

    public void Write(string name, string description) => (nameText.Text, descriptionText.Text) = (name, description);

    public void Show(bool shown)
    {
        Node.KillTweens();
        Node.ScaleXTo(shown ? 1 : 0, UnfoldSeconds).Eased(Ease.InOutSine);
        particle.Node.Active = shown;
    }

    /// <summary>Stays over the pick-up as far as the sides of the screen allow.</summary>
    public void KeepOnScreen(float pickupX)
    {
        var reach = Canvas.View.Max.X - halfWidth;
        Node.X = Math.Clamp(pickupX, -reach, reach);
    }

    protected override void OnStart() =>
        nameText.Node.Parent!.MoveLocalYTo(bob, 1).Relative().Eased(Ease.OutCubic).Forever(LoopType.Yoyo);
}
