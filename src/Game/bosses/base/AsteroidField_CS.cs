namespace DuskQuirion.Game;

/// <summary>Harmless rocks that creep in behind the ships during a fight, and burst apart when the boss is gone.</summary>
public sealed class AsteroidField_CS : Component
{
    const float CreepSpeed = 0.5f, RestInset = 0.1f;
    const float WideScreenShift = 2.5f;
    const float BurstImpulse = 5, DebrisSeconds = 10;

    /// <summary>A sibling: as a child, the field would be gone before it could burst.</summary>
    public required Node _boss;

    bool _exploded;

    // A wider screen shows more of the left: the field starts as far beyond its edge as on any other.
    protected override void OnCreate()
    {
        if (GameManager_cs.Is18_9)
            Node.X -= WideScreenShift;
    }

    protected override void OnFrame()
    {
        if (Node.X < LevelManager_CS.Instance.MinScreenPosition.X + RestInset)
            Node.X += CreepSpeed * Time.Delta;
        if (_exploded || _boss.Exists())
            return;

        _exploded = true;
        foreach (var meteor in Node.FindAllInChildren<RotatingMeteors_CS>())
        {
            meteor.Node.Add(new Body()).AddImpulse(Rng.Decor.InsideUnitCircle() * BurstImpulse);
            meteor.Node.Destroy(DebrisSeconds);
        }
    }
}
