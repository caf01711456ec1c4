namespace DuskQuirion.Game;

/// <summary>A wave's size class. It decides which other waves may be alive beside it.</summary>
public enum WaveType
{
    Small,
    Medium,
    Big,
    Hazard,
}

/// <summary>Spawns a group of enemies, times their fire, and removes itself when all have come and the last is gone.</summary>
public abstract class Base_Wave_CS : Component
{
    public WaveType _type;

    /// <summary>The range of seconds from an enemy's spawning to its first shot.</summary>
    public Vector2 _firstShotAtTime;

    /// <summary>The pool that the wave belongs to, 0 to 6.</summary>
    public int _level;

    /// <summary>The seconds that the director grants the wave before it may start the next.</summary>
    public float _waveTime;

    public Base_Enemy_CS _enemyPrefab = null!;

    /// <summary>This is the level's cargo wave, whose carrier drops a weapon.</summary>
    public bool _cargoWave;

    protected bool _spawnFinished;

    /// <summary>The director need not wait for this wave any longer, though enemies may live.</summary>
    protected bool _waveFinished;

    public event Action? OnSpawnFinished;

    /// <summary>The parent of all the wave's enemies.</summary>
    public Node objectsContainer { get; private set; } = null!;

    public WaveType Type => _type;
    public int Level => _level;
    public float WaveTime => _waveTime;
    public bool WaveFinished => _waveFinished;

    /// <summary>Starts the wave. Called once, right after it has been spawned itself.</summary>
    public abstract void Spawn();

    public Base_Enemy_CS GetEnemyPrefab() => _enemyPrefab;

    public void SetCargo(bool cargo) => _cargoWave = cargo;

    public void SetSpawnFinished()
    {
        _spawnFinished = true;
        OnSpawnFinished?.Invoke();
    }

    /// <summary>Makes an enemy of this wave at a world position and initialises it.</summary>
    public T SpawnEnemy<T>(T template, Vector2 position) where T : Base_Enemy_CS
    {
        var enemy = template.Spawn(position, parent: objectsContainer);
        enemy.Init();
        return enemy;
    }

    /// <summary>Waits for a time drawn from a range.</summary>
    protected static Wait Pause(Vector2 range) => Wait.Seconds(Rng.Game.Range(range));

    /// <summary>The world point at a place in the picture: (0, 0) is its bottom left corner, (1, 1) its top right.</summary>
    protected static Vector2 Viewport(float x, float y) => Camera.Main.ViewportToWorld(x, y);

    /// <summary>Gives the survivors of a group of weaving enemies one phase.</summary>
    protected static void WeaveInStep(List<Base_Enemy_CS> group)
    {
        var phase = Rng.Game.Range(0, MathF.Tau);
        foreach (var enemy in group.Where(enemy => enemy.Exists()))
            enemy.Node.Get<Sinusoide_Enemy_CS>().SetPhase(phase);
    }

    protected override void OnCreate() => objectsContainer = Node.AddChild("ObjectsContainer");

    protected override void OnFrame()
    {
        if (_spawnFinished && objectsContainer.ChildCount == 0)
            Node.Destroy();
    }

    /// <summary>
    /// The common way of firing: a first shot after <see cref="_firstShotAtTime"/>, then one after every pause,
    /// until the enemy is gone or <paramref name="goesOn"/>, asked before each shot, says no.
    /// </summary>
    protected IEnumerable<Wait> FireRoutine(Base_Enemy_CS enemy, Vector2 pause, Func<bool>? goesOn = null)
    {
        yield return Pause(_firstShotAtTime);
        while (enemy.Exists() && goesOn?.Invoke() != false)
        {
            enemy.Shoot();
            yield return Pause(pause);
        }
    }
}
