namespace DuskQuirion.Game;

/// <summary>Carries Angry Bones' orbital gun to and fro above the field.</summary>
public sealed class BonesOrbitalWeapon_CS : Component
{
    const float Margin = 0.7f;

    /// <summary>Units a second.</summary>
    public float speed;

    bool movingRight;

    /// <summary>Dips the gun into view for a while, so that its bombs do not come from nowhere.</summary>
    public void Descend() => Node.Get<Animator>().SetTrigger(BossPoses.Strike);

    protected override void OnFrame()
    {
        var level = LevelManager_CS.Instance;
        if (movingRight ? Node.X >= level.MaxScreenPosition.X - Margin : Node.X <= level.MinScreenPosition.X + Margin)
            movingRight = !movingRight;
        Node.X += (movingRight ? speed : -speed) * Time.Delta;
    }
}
