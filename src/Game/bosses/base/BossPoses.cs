namespace DuskQuirion.Game;

/// <summary>
/// The body language of the bosses: names of triggers and flags. Each part of a boss answers to those it knows.
/// </summary>
public static class BossPoses
{
    /// <summary>Seconds by which <see cref="WindUp"/> comes before an attack.</summary>
    public const float WindUpLead = 0.7f;

    /// <summary>A gesture: an attack is about to begin.</summary>
    public const string WindUp = "WindUp";

    /// <summary>A gesture: a throw or a heavy shot.</summary>
    public const string Strike = "Strike";

    /// <summary>A gesture.</summary>
    public const string Laugh = "Laugh";

    /// <summary>Held while it gathers itself for a charge.</summary>
    public const string Brace = "Brace";

    /// <summary>Held while it rushes across the field.</summary>
    public const string Rush = "Rush";

    /// <summary>Held while a stream of fire pours out.</summary>
    public const string Firing = "Firing";

    public const string Stunned = "Stunned";
}
