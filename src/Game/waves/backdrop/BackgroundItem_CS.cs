namespace DuskQuirion.Game;

/// <summary>Drifts to the left, and is removed beyond the edge; a star comes round again instead.</summary>
public sealed class BackgroundItem_CS : BackdropPart
{
    /// <summary>Units a second.</summary>
    public required Vector2 speedRange;

    /// <summary>Degrees a second.</summary>
    public Vector2 rotSpeedRange;

    public bool isStar;

    /// <summary>If set, the item's first distance from this is its limit, in place of the edge of the field.</summary>
    public Node? referenceTransform;

    float rotationSpeed;
    float minPos;

    public void Init()
    {
        minPos = referenceTransform.Exists()
            ? -MathF.Abs(referenceTransform.X - Node.X)
            : LeftLimitOf(Node.GetInChildren<SpriteRenderer>());
        Node.Get<Body>().Velocity = new Vector2(-Rng.Decor.Range(speedRange), 0);
    }

    public float GetSpeed() => MathF.Abs(Node.Get<Body>().Velocity.X);

    protected override void OnStart()
    {
        Init();
        rotationSpeed = Rng.Decor.Range(rotSpeedRange);
    }

    protected override void OnFrame()
    {
        if (Node.X < minPos)
        {
            if (isStar)
                Node.X = (referenceTransform.Exists() ? referenceTransform.X : 0) - minPos;
            else
                Node.Destroy();
        }
        Node.LocalRotation += rotationSpeed * Time.Delta;
    }
}
