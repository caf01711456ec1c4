namespace DuskQuirion.Game;

/// <summary>The tuning fork. It weaves across.</summary>
public sealed class G1_Enemy : SimpleEnemy<Sinusoide_Enemy_CS>;
