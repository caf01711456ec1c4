namespace DuskQuirion.Game;

/// <summary>The lantern fish. It swims from the top of the field to the bottom and back.</summary>
public sealed class H2_Enemy : SimpleEnemy<AlternateY_Enemy_CS>;
