namespace DuskQuirion.Game;

/// <summary>The long lens. It flies straight across.</summary>
public sealed class G3_Enemy : SimpleEnemy<Linear_Enemy_CS>;
