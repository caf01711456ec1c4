namespace DuskQuirion.Game;

/// <summary>The kinds of chip by the codes under which they are saved, and what each is worth.</summary>
public static class ChipKinds
{
    public const int Empty = 0;
    public const int Repair = 1;
    public const int Shield = 2;
    public const int Parry = 3;
    public const int TripleShot = 4;
    public const int Missile = 5;
    public const int RearShot = 6;
    public const int Vampire = 7;

    /// <summary>What one level of a kind's special bonus gives.</summary>
    public static int PercentPerLevel(int kind) => kind switch
    {
        Shield or RearShot => 3,
        Repair or Parry or TripleShot => 2,
        Missile or Vampire => 1,
        _ => 0,
    };
}
