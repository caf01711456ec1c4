namespace DuskQuirion.Bake.Sound;

/// <summary>What a patch is asked to play.</summary>
/// <param name="Gate">Seconds for which the key is held.</param>
/// <param name="Slide">Semitones away from its pitch at which the note starts.</param>
readonly record struct Note(float Pitch, float Gate, float Slide = 0)
{
    /// <summary>Semitones by which everything is shifted, fixed frequencies and filters too.</summary>
    public float Shift { get; init; }

    /// <summary>How much slower than written envelopes and curves run.</summary>
    public float Stretch { get; init; } = 1;
}
