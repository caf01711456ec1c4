/*
 * Keys the meteor pool, so a stored rock is reused only for a template of its own type.
 */
namespace DuskQuirion.Game;

public enum MeteorType { MeteorA_Small, MeteorA_Medium, MeteorA_Big, MeteorB_Small, MeteorB_Medium, MeteorB_Big }
