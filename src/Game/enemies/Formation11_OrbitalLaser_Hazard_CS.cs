namespace DuskQuirion.Game;

// TODO(hazards): only what the border calls.
public sealed class Formation11_OrbitalLaser_Hazard_CS : Component;
