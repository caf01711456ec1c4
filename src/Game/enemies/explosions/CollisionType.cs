/*
 * Keys the pooled hit sparks, each kind having its own template.
 */
namespace DuskQuirion.Game;

public enum CollisionType { Violet, Red, Green, Missile }
