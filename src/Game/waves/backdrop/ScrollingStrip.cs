namespace DuskQuirion.Game;

/// <summary>
/// Slides a row of two like tiles to the left for ever. Unlike a wrapping star it keeps what it overshoots, so the ground
/// never jerks.
/// </summary>
public sealed class ScrollingStrip : Component
{
    /// <summary>Units a second. The nearer the strip, the faster.</summary>
    public required float _speed;

    public required float _tileWidth;

    protected override void OnStart() => Slide(Rng.Decor.Range(0, _tileWidth));

    protected override void OnFrame() => Slide(_speed * Time.Delta);

    void Slide(float distance) => Node.X = -Maths.Repeat(distance - Node.X, _tileWidth);
}
