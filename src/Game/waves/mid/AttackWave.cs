namespace DuskQuirion.Game;

/// <summary>Enemies that fly their own path and attack, with either weapon, for as long as they live.</summary>
public abstract class AttackWave<TPattern> : PatternWave<TPattern> where TPattern : GroupPattern
{
    /// <summary>The range of seconds after each attack.</summary>
    protected abstract Vector2 AttackPause { get; }

    protected override void SetEnemy(Base_Enemy_CS enemy)
    {
        this.KeepAttacking(enemy, AttackPause);
        Prepare(enemy);
        enemy.Move();
    }

    protected virtual void Prepare(Base_Enemy_CS enemy) { }
}

public class A2_mid_Wave_CS : AttackWave<SpawnFromPoints_Wave_CS>
{
    public Vector2 _randShoots;

    protected override Vector2 AttackPause => _randShoots;
}

public class B1_mid_Wave_CS : AttackWave<SpawnFromPoints_Wave_CS>
{
    public Vector2 _shootRandom;

    protected override Vector2 AttackPause => _shootRandom;
}

public abstract class IntervalWave<TPattern> : AttackWave<TPattern> where TPattern : GroupPattern
{
    public Vector2 _randShotInterval;

    protected override Vector2 AttackPause => _randShotInterval;
}

public class F2_mid_Wave_CS : IntervalWave<SpawnFromPoints_Wave_CS>;

/// <summary>Each enemy weaves evenly about the height at which it enters, upwards or downwards first.</summary>
public class G1_mid_Wave_CS : IntervalWave<SpawnFromPoints_Wave_CS>
{
    protected override void Prepare(Base_Enemy_CS enemy) =>
        enemy.Node.Get<Sinusoide_Enemy_CS>().SetPhase(MathF.PI / 2 + Rng.Game.Int(0, 2) * MathF.PI);
}

public class G2_mid_Wave_CS : IntervalWave<SpawnFromPoints_Wave_CS>;

public class H1_mid_Wave_CS : IntervalWave<SpawnRightRandom_Wave_CS>;
