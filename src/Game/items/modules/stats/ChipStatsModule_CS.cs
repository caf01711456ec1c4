namespace DuskQuirion.Game;

/// <summary>Gives a little of the special bonus of every kind of chip.</summary>
public sealed class ChipStatsModule_CS : ItemModule_CS
{
    /// <summary>A share of the ship's health. Below zero it drains the ship, though never to death.</summary>
    public float healtPerMinute = 0.04f;

    public float startShield = 0.04f;
    public float doubleChance = 0.04f;
    public float rearChance = 0.04f;
    public float dodge = 0.04f;
    public float vampire = 0.04f;
    public float missileChance = 0.04f;

    Player_CS? player;

    public override float GetStartShield() => startShield;
    public override float GetDodge() => dodge;
    public override float GetDoubleShotChance() => doubleChance;
    public override float GetRearChance() => rearChance;
    public override float GetVampireChance() => vampire;
    public override float GetMissileChance() => missileChance;

    public override void SetPlayer(int n)
    {
        base.SetPlayer(n);
        player = Ship;
    }

    public void InvertHealing() => healtPerMinute = -MathF.Abs(healtPerMinute);

    protected override void OnFrame()
    {
        if (player.Exists())
            player.Heal(healtPerMinute / 60 * Time.Delta);
    }
}
