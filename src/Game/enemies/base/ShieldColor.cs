/*
 * Selects the shield that RaiseShield loads, "blue" or "violet".
 */
namespace DuskQuirion.Game;

public enum ShieldColor { Blue, Violet }
