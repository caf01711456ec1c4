namespace DuskQuirion.Game;

/// <summary>A drifting hub with an emitter at each end of a turning beam. It is lost with the second of them.</summary>
public sealed class BiLaser_Enemy_CS : VariedWheel;
