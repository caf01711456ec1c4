/*
 * Decides where a wave's meteors start; both rains also send one small rock ahead.
 */
namespace DuskQuirion.Game;

public enum MeteorWaveType { TopRain, BottomRain, Random }
