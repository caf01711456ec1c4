namespace DuskQuirion.Engine;

/// <summary>A sound's name and length. Its samples are the mixer's business, so the game runs without them.</summary>
/// <param name="name">The path of its baked file below the sound folder, without the ending.</param>
/// <param name="length">Seconds until whatever follows it should begin. Its echo may ring on for longer.</param>
public sealed class AudioClip(string name, float length) : IShared
{
    public string Name { get; } = name;
    public float Length { get; } = length;

    public override string ToString() => Name;
}
