namespace DuskQuirion.Game;

/// <summary>The names are part of the save, and are what the online service knows the achievements by.</summary>
public enum Achievement
{
    // One for the boss of each story level, in order.
    FuryRoad, FastTrigger, ChainBreaker, Genocide, Arcadia, LichLord, TheQuirion,

    ChipMaster, AttackMaster, SpeedOfSound, Bulky, Weaponry,
    Unbeatable, DroneMaster, QuirionMaster, MasterSalvager, CounterMaster, HiveMind,
    FirstUpgrade, CarFire, FullUpgraded, NeedyCustomer, WhoAmI, FightDarkness, InsaneMaster,
}
