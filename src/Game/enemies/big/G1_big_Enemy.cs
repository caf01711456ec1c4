namespace DuskQuirion.Game;

/// <summary>Fires its small laser on order, and its big one by itself wherever it comes to rest.</summary>
public sealed class G1_big_Enemy : LaserEnemy
{
    const float PreparationSeconds = 2;

    bool _preparingBigLaser;

    public override bool Shooting => base.Shooting || Busy(_weapon2) || _preparingBigLaser;

    public override void Move()
    {
        Node.Get<RandomOnScreen_Enemy_CS>().OnPositionReached += OnPositionReached;
        base.Move();
    }

    void OnPositionReached()
    {
        if (_renderer.IsVisible)
            StartRoutine(BigLaser());
    }

    IEnumerable<Wait> BigLaser()
    {
        _preparingBigLaser = true;
        yield return Wait.While(() => Busy(_weapon));
        yield return Wait.Seconds(PreparationSeconds);
        if (_renderer.IsVisible)
            _weapon2.Fire();
        _preparingBigLaser = false;
    }
}
