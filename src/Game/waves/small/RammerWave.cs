namespace DuskQuirion.Game;

/// <summary>Unarmed drills and wheels from the right edge. The waves differ only in their templates.</summary>
public abstract class RammerWave : PatternWave<SpawnRightRandom_Wave_CS>
{
    protected override void SetEnemy(Base_Enemy_CS enemy) => enemy.Move();
}

public class Drill_Random_Wave_CS : RammerWave;

public class Drill_RandomSin_Wave_CS : RammerWave;

/// <summary>Its pattern is the one that steps down the field, <see cref="SpawnRightRandom_Wave_CS1"/>.</summary>
public class Drill_RandomSin_Wave_CS1 : RammerWave;

public class Roll_Random_Wave_CS : RammerWave;

public class Roll_RandomSin_Wave_CS : RammerWave;
