namespace DuskQuirion.Game;

/// <summary>A note of a ring, which pulses straight outwards.</summary>
public sealed class KalvernProjectileDQSpecial_CS : NoteProjectile
{
    protected override (float Below, float BeatShare) Throb => (0.2f, 0.11f);
}
