namespace DuskQuirion.Game;

/// <summary>The sickle ray. It hops from height to height.</summary>
public sealed class B2_Enemy : SimpleEnemy<RandomY_Enemy_CS>;
