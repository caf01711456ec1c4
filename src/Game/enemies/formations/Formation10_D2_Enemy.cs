namespace DuskQuirion.Game;

/// <summary>The escort of the ray towers.</summary>
public sealed class Formation10_D2_Enemy : SweepingEnemy<Linear_Enemy_CS>;
