namespace DuskQuirion.Game;

/// <summary>The boss's health as a row of ticks, which fills when the fight begins and jitters with every hit.</summary>
public sealed class BossUIHP_CS : Component
{
    const float SecondsPerTick = 0.05f;

    /// <summary>The share of the way to a random point that the jitter covers in a second.</summary>
    const float JitterSpeed = 30;

    public required UiRect bossHealth;
    public required Graphic[] BossHpTicks;

    /// <summary>The jitter's radius in canvas units, and its length in seconds.</summary>
    public float _barVibroAmount, _barVibroTime;

    Boss_CS boss = null!;
    float _takingDamageTime;

    public void ActivateBoss(Boss_CS boss)
    {
        this.boss = boss;
        bossHealth.Node.Active = true;
        StartRoutine(ActivateTicks());
    }

    protected override void OnFrame()
    {
        if (_takingDamageTime <= 0)
        {
            bossHealth.AnchoredPosition = Vector2.Zero;
            return;
        }

        _takingDamageTime -= Time.Delta;
        var jolt = Rng.Decor.InsideUnitCircle() * _barVibroAmount;
        bossHealth.AnchoredPosition = Maths.Lerp(bossHealth.AnchoredPosition, jolt, Time.Delta * JitterSpeed);
    }

    IEnumerable<Wait> ActivateTicks()
    {
        foreach (var tick in BossHpTicks)
        {
            tick.Node.Active = true;
            SoundManager_cs.Instance.UiNavigate();
            yield return Wait.Seconds(SecondsPerTick);
        }

        boss.OnBossDamaged += updateBossHealth;
    }

    void updateBossHealth()
    {
        _takingDamageTime = _barVibroTime;
        if (BossHpTicks.Light(boss.getHpPercentage()) == 0)
            bossHealth.Node.Active = false;
    }
}
