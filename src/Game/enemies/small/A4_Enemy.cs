namespace DuskQuirion.Game;

/// <summary>The blunderbuss bee. It flies straight across.</summary>
public sealed class A4_Enemy : SimpleEnemy<Linear_Enemy_CS>;
