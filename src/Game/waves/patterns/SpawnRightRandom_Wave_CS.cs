namespace DuskQuirion.Game;

/// <summary>Groups that enter at the right edge, each at a random height.</summary>
public class SpawnRightRandom_Wave_CS : GroupPattern
{
    /// <summary>A tenth of the picture's width beyond its right edge.</summary>
    protected const float OffRightEdge = 1.1f;

    public float _groupsInterval;

    /// <summary>Enemies in a group.</summary>
    public int _enemies = 1;

    /// <summary>The band of heights, from 0 at the bottom of the picture to 1 at its top.</summary>
    public float _topMargin, _bottomMargin;

    public float _xViewPosition = OffRightEdge;

    protected override float GroupInterval => _groupsInterval;

    /// <summary>The next group's place in the picture.</summary>
    protected virtual Vector2 NextEntry() => new(_xViewPosition, Rng.Game.Range(_bottomMargin, _topMargin));

    protected override IEnumerable<Wait> SpawnGroup(int index, List<Base_Enemy_CS> group)
    {
        var position = Camera.Main.ViewportToWorld(NextEntry());
        for (var i = 0; i < _enemies; i++)
        {
            group.Add(SpawnEnemy(position));
            yield return Wait.Seconds(_enemiesInterval);
        }
    }
}
