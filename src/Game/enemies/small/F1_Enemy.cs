namespace DuskQuirion.Game;

/// <summary>The kestrel. It darts in, hovers for a burst and backs away.</summary>
public sealed class F1_Enemy : SimpleEnemy<Coward_Enemy_CS>;
