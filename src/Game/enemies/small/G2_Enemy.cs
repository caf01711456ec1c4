namespace DuskQuirion.Game;

/// <summary>The prism kite. It comes in from an edge, stops to fire and turns the corner.</summary>
public sealed class G2_Enemy : SimpleEnemy<RectAngle_Enemy_CS>;
