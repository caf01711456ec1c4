namespace DuskQuirion.Game;

/// <summary>The bubble round an invincible ray tower.</summary>
public sealed class H_O_Shield_CS : Base_Enemy_CS
{
    public override void DecreaseLife(float damage, int playerIdx) { }

    public override void Shoot() { }

    public override void Move() { }
}
