namespace DuskQuirion.Game;

/// <summary>Files of enemies that cross the field on a slant, from the top and from the bottom, firing as they go.</summary>
public class A1_Wave_CS : PointsWave
{
    /// <summary>Degrees by which the flight leans from the vertical towards the left edge.</summary>
    public float _angle;

    public float _velocity;

    /// <summary>The range of seconds between an enemy's shots.</summary>
    public Vector2 _shootRandom;

    protected override void OnSideSpawn(Base_Enemy_CS enemy, bool fromTop)
    {
        ((A1_Enemy)enemy).SetEnemyDirection(Vector2.Down.Rotated(fromTop ? -_angle : _angle - 180) * _velocity);
        StartFire(enemy, fromTop);
        enemy.Move();
    }

    protected virtual void StartFire(Base_Enemy_CS enemy, bool fromTop) => StartRoutine(FireRoutine(enemy, _shootRandom));
}
