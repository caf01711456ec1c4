namespace DuskQuirion.Game;

// A big enemy roams the field until it is shot down.

public class D1_big_Wave_CS : IntervalWave<SpawnRightRandom_Wave_CS>;

public class E1_big_Wave_CS : AttackWave<SpawnRightRandom_Wave_CS>
{
    public Vector2 _randShoots;

    protected override Vector2 AttackPause => _randShoots;
}

/// <summary>Its enemy skips the orders that come while its big laser is at work.</summary>
public class G1_big_Wave_CS : AttackWave<SpawnRightRandom_Wave_CS>
{
    public Vector2 _randShoots;

    protected override Vector2 AttackPause => _randShoots;
}

/// <summary>One of the two waves that can be the level's cargo wave.</summary>
public class H1_big_Wave_CS : IntervalWave<SpawnFromPoints_Wave_CS>
{
    protected override void Prepare(Base_Enemy_CS enemy)
    {
        if (_cargoWave)
            enemy.SetCargo(true);
    }
}
