namespace DuskQuirion.Game;

/// <summary>Eight turrets round the field. They slide in by opposite pairs, sweep their guns, and slide out.</summary>
public sealed class Formation6_CrossAttack_CS : Formation
{
    const float ENEMY_ENTER_TIME = 2;

    /// <summary>Seconds for a forward turn of the ratchet: in the corners, and in the middle of an edge.</summary>
    const float Brisk = 0.08f, Slow = 0.15f;

    public required Formation8_D1_Enemy _bottomLeft, _middleLeft, _topLeft, _topMiddle;
    public required Formation8_C1_Enemy _bottomMiddle, _topRight, _middleRight, _bottomRight;

    public override void Spawn()
    {
        foreach (var turret in Node.FindAllInChildren<RatchetTurret>(includeInactive: true))
            turret.Node.SetParent(objectsContainer);
        StartRoutine(WaveSpawnRoutine());
    }

    IEnumerable<Wait> WaveSpawnRoutine()
    {
        yield return StartGate();
        BringIn(_bottomRight, new(-4, 4), from: 70, to: 130, Brisk);
        BringIn(_topLeft, new(4, -4), from: -110, to: -45, Brisk);

        yield return Outlast(seconds: 5, _bottomRight, _topLeft);
        BringIn(_topMiddle, new(0, -4), from: -90, to: -120, Slow);
        BringIn(_bottomMiddle, new(0, 4), from: 90, to: 60, Slow);

        yield return Outlast(seconds: 3.3f, _topMiddle, _bottomMiddle);
        BringIn(_bottomLeft, new(4, 4), from: 110, to: 45, Brisk);
        BringIn(_topRight, new(-4, -4), from: -70, to: -135, Brisk);

        yield return Outlast(seconds: 4.5f, _bottomLeft, _topRight);
        BringIn(_middleLeft, new(4, 0), from: -10, to: 30, Slow);
        BringIn(_middleRight, new(-4, 0), from: 170, to: 210, Slow);
        SetSpawnFinished();
    }

    void BringIn(RatchetTurret turret, Vector2 entry, float from, float to, float stepTime)
    {
        Enlist(turret);

        // It comes in already aimed, which shows where the sweep will begin.
        turret._cannon.LocalRotation = from;
        turret.Node.MoveTo(entry, ENEMY_ENTER_TIME).Relative().OnComplete(() =>
            turret.ShotFromTo(from, to, stepTime, () => Slide(turret, -entry, ENEMY_ENTER_TIME)));
    }
}
