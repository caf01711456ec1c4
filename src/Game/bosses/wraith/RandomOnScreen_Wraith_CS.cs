/*
 * Adds nothing to Roaming but a type of its own, by which Wraith_CS finds it on its node.
 */
namespace DuskQuirion.Game;

public sealed class RandomOnScreen_Wraith_CS : Roaming;
