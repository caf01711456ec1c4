namespace DuskQuirion.Game;

/// <summary>An equipped chip on a ship: four statistics, and the special bonus of its kind.</summary>
public sealed class Chip_CS : Component
{
    const float ModifierPerPoint = 0.04f;

    /// <summary>The share of the ship's health that one level of a repair chip restores in a minute.</summary>
    public float healtPerMinute = 0.02f;

    ChipProprieties _chip;
    Player_CS? player;

    public void SetChip(ChipProprieties chip, Player_CS pl) => (_chip, player) = (chip, pl);

    public float getStartShield() => Bonus(ChipKinds.Shield);
    public float getDodge() => Bonus(ChipKinds.Parry);
    public float getDoubleShotChance() => Bonus(ChipKinds.TripleShot);
    public float getMissileChance() => Bonus(ChipKinds.Missile);
    public float getRearChance() => Bonus(ChipKinds.RearShot);
    public float getVampireChance() => Bonus(ChipKinds.Vampire);

    public float GetHpModifier() => _chip.healt * ModifierPerPoint;
    public float GetAttackModifier() => _chip.attack * ModifierPerPoint;
    public float GetSpeedModifier() => _chip.speed * ModifierPerPoint;
    public float GetAttackSpeedModifier() => _chip.attackSpeed * ModifierPerPoint;
    public int GetTotLevel() => _chip.Power;

    protected override void OnFrame()
    {
        if (_chip.type == ChipKinds.Repair && player.Exists())
            player.Heal(Time.Delta * healtPerMinute * _chip.level / 60);
    }

    float Bonus(int kind) => _chip.type == kind ? _chip.level * ChipKinds.PercentPerLevel(kind) / 100f : 0;
}
