namespace DuskQuirion.Game;

/// <summary>The digger wasp, which travels with a convoy of rocks.</summary>
public sealed class Formation6_Meteors_A1_Enemy : DirectedGunner;
