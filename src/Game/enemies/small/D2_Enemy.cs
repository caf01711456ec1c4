namespace DuskQuirion.Game;

/// <summary>The ring racer. It creeps in, fires and bolts.</summary>
public sealed class D2_Enemy : SweepingEnemy<Accelleration_Enemy_CS>;
