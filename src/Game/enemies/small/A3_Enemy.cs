namespace DuskQuirion.Game;

/// <summary>The lancer wasp. It flies straight across.</summary>
public sealed class A3_Enemy : SimpleEnemy<Linear_Enemy_CS>;
