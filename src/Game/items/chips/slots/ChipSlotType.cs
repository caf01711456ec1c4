/*
 * Tells slots apart by place; each slot class returns its own value.
 */
namespace DuskQuirion.Game;

public enum ChipSlotType { Equipped, Market, Store }
