/*
 * Decides whether Init wants a shield; Random's chance grows with level.
 */
namespace DuskQuirion.Game;

public enum ShieldEquip { Random, None, Equip }
