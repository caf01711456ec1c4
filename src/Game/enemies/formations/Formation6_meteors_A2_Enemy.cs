namespace DuskQuirion.Game;

/// <summary>The mason wasp, which shelters in a convoy of rocks.</summary>
public sealed class Formation6_meteors_A2_Enemy : SimpleEnemy<Linear_Enemy_CS>;
