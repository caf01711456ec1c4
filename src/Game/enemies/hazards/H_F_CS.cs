namespace DuskQuirion.Game;

/// <summary>A barge whose two side towers fire first and its bow tower after them.</summary>
public sealed class H_F_CS : CompoundHazard
{
    /// <summary>Seconds from the first two towers to the third.</summary>
    public float _2TowerTime;

    public bool Shooting { get; private set; }

    public override void Shoot()
    {
        if (!Shooting)
            StartRoutine(ShootRoutine());
    }

    // It needs no timeout: off screen its towers expire, and it goes with them.
    protected override void OnFrame()
    {
        if (Disarmed)
            Node.Destroy();
    }

    IEnumerable<Wait> ShootRoutine()
    {
        Shooting = true;
        Fire(0);
        Fire(1);
        yield return Wait.Seconds(_2TowerTime);
        Fire(2);
        Shooting = false;
    }
}
