namespace DuskQuirion.Game;

/// <summary>A hostile note. It advances in surges and throbs in between, all notes on the same beat.</summary>
public sealed class Kalvern_eBullet_CS : EnemyBullet_CS
{
    const float RestBelow = 0.2f;
    const float ThrobScale = 1.8f, ThrobShareOfBeat = 0.11f;

    public required Node visual;
    public required Sprite[] possibleSprites;

    /// <summary>Radians a second; a surge is half a turn.</summary>
    public float sinDuration = MathF.PI;

    public override void Shoot() => ((SpriteRenderer)_renderer).Sprite = Rng.Decor.Pick(possibleSprites);

    protected override void OnFrame()
    {
        var surge = (float)Math.Abs(Math.Sin(Time.Now * sinDuration));
        _rb.Velocity = surge < RestBelow ? Vector2.Zero : Node.Right * _velocity * surge;
        visual.Rotation = 0;
        if (surge < RestBelow && !visual.IsTweening())
            visual.ScaleTo(ThrobScale, MathF.PI / sinDuration * ThrobShareOfBeat).Eased(Ease.InOutSine).Loops(4, LoopType.Yoyo);
    }
}
