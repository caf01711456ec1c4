namespace DuskQuirion.Game;

/// <summary>An acid gun that grows with every enemy that dies of its owner's corruption.</summary>
public sealed class CorruptionShot_CS : Launcher
{
    /// <summary>What each death adds to the attack, and the most that can be added.</summary>
    public required float upgradeStep, maxExtra;

    /// <summary>What is added to the spores' scale when the gun is fully grown.</summary>
    public required float maxExtraSize;

    public float extraDamage;

    public float GetExtraSize() => maxExtraSize * extraDamage / maxExtra;

    public void Upgrade()
    {
        extraDamage = MathF.Min(maxExtra, extraDamage + upgradeStep);
        updateStats();
    }

    public override void updateStats(float attackSpeed, float att) => base.updateStats(attackSpeed, att + extraDamage);

    protected override void PlayShot() => Sound.AcidGun();
}
