namespace DuskQuirion.Game;

/// <summary>The skittish hornet. It darts in, fires and backs away.</summary>
public sealed class A2_Enemy : SimpleEnemy<Coward_Enemy_CS>;
