namespace DuskQuirion.Game;

/// <summary>Drops minions from its hatch in place of a second weapon. They outlive it and its wave.</summary>
public abstract class Carrier : HeavyEnemy
{
    const int WarmBullets = 200;
    const float DropDepth = 2, DropSeconds = 1, DropDelay = 0.2f;

    public Base_Enemy_CS _enemyToSpawn = null!;
    public Node _enemySpawnPoint = null!;
    public ParticleSystem _smoke = null!;

    /// <summary>Shown while it carries a weapon, so that the players know that it is worth the chase.</summary>
    public Node _cargoPod = null!;

    /// <summary>The most minions alive at once.</summary>
    public int _spawns;

    public float _spawnInterval;

    /// <summary>The kind of bullet that it needs so many of that it stocks the pool with them as it arrives.</summary>
    public EnemyBullet_CS _bulletsForMobile = null!;

    protected int _spawnsPerAttack;
    protected bool _spawnEnemies = true;

    Node _spawnedEnemiesContainer = null!;
    bool _shooting;

    public override bool Shooting => _shooting;

    public override void Init()
    {
        if (_initialized)
            return;

        StartRoutine(StockPool());
        base.Init();
        _spawnsPerAttack = _spawns;
        _spawnedEnemiesContainer = Node.Create("SpawnedEnemiesContainerH2Mid");
    }

    public override void SetCargo(bool cargo)
    {
        _spawnsPerAttack = LevelManager_CS.Instance.GetCurrentLevel() + 1;
        _cargoPod.Active = cargo;
        base.SetCargo(cargo);
    }

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (_shooting || !_renderer.IsVisible)
            return;

        if (weapon == 0)
            _weapon.Fire();
        else if (_spawnEnemies)
            StartRoutine(SpawnEnemies());
    }

    /// <summary>Makes one bullet a frame, so that no frame has to make a whole volley.</summary>
    protected IEnumerable<Wait> StockPool()
    {
        List<EnemyBullet_CS> stock = [];
        while (stock.Count < WarmBullets)
        {
            stock.Add(BulletsPooling_CS.GetBullet(_bulletsForMobile).Inactive());
            yield return Wait.EndOfFrame;
        }

        foreach (var bullet in stock)
        {
            // The pool takes an inactive bullet for one that it holds already.
            bullet.Node.Active = true;
            BulletsPooling_CS.StoreBullet(bullet);
        }
    }

    IEnumerable<Wait> SpawnEnemies()
    {
        _shooting = true;
        for (var i = 0; i < _spawnsPerAttack && _spawnedEnemiesContainer.ChildCount < _spawns && !_dead; i++)
        {
            var minion = _enemyToSpawn.Spawn(_enemySpawnPoint.Position, parent: _spawnedEnemiesContainer);
            minion.Init();
            _smoke.Play();
            minion.Node.MoveYTo(-DropDepth, DropSeconds).Relative().Delayed(DropDelay).OnComplete(minion.Move);
            yield return Wait.Seconds(_spawnInterval);
        }
        _shooting = false;
    }
}
