/*
 * Gathers what a run's report needs while the run is played. Watch, called before each frame of
 * play, notices a new level or a boss coming or going, restarts the phase clock and adds the
 * ships' state to a running hash. Health events fill the damage table between those calls, and
 * Report turns it all into whole numbers.
 */
namespace DuskQuirion.Workbench;

/// <summary>Watches a run frame by frame, for the report at its end.</summary>
sealed class RunLog
{
    readonly List<int> _bossSeconds = [];
    readonly List<string> _bosses = [];
    readonly List<float[]> _damage = [];
    readonly List<double> _levelStarts = [];
    double? _end;
    int _bossesMet;
    readonly float[] _health = new float[2];
    LevelManager_CS? _level;
    Boss_CS? _boss;
    double _phaseStart;
    ulong _hash = 0xCBF29CE484222325;

    /// <summary>Since a level began, or its boss came or went.</summary>
    public double SecondsInPhase => Time.UnscaledNow - _phaseStart;

    public bool IsBossAlive => _boss is not null;

    public void Watch(LevelManager_CS level)
    {
        if (level != _level)
            BeginLevel(level);

        if (_boss is null && Time.Frame % 10 == 0 && Scenes.Find<Boss_CS>() is { Life: > 0 } boss)
        {
            (_boss, _phaseStart) = (boss, Time.UnscaledNow);
            _bossesMet++;
        }
        else if (_boss is not null && !_boss.Exists())
        {
            // Read before the phase clock restarts below. A boss still held when a new level
            // begins is dropped without an entry, so these lists can be shorter than _bossesMet.
            _bossSeconds.Add((int)SecondsInPhase);
            _bosses.Add(_boss.GetType().Name);
            (_boss, _phaseStart) = (null, Time.UnscaledNow);
        }

        foreach (var ship in level.players)
        {
            _health[ship.idx] = ship.actualHealth;
            Digest(ship.Node.X, ship.Node.Y, ship.actualHealth, ship.duskQuirionCharged);
        }
    }

    /// <summary>Call once the last ship is gone: its level's time ends there.</summary>
    public void End() => _end ??= Time.UnscaledNow;

    public RunReport Report(string outcome, string[] errors) => new(
        outcome,
        Level: GameManager_cs.Instance?.currentLevel ?? 0,
        Seconds: (int)Time.UnscaledNow,
        BossSeconds: [.. _bossSeconds],
        Bosses: [.. _bosses],
        Damage: [.. _damage.Select(level => Array.ConvertAll(level, health => (int)health))],
        Coins: GameManager_cs.Instance?.dataManager.GetMoneyPerPlay() ?? 0,
        LevelSeconds: [.. _levelStarts.Select((start, at) => (int)(EndOfLevel(at) - start))],
        _bossesMet,
        errors,
        Hash: $"{_hash:x16}");

    /// <summary>
    /// Starts of 10 and 70 with _end at 100 give 60 and 30 seconds; without _end the last level
    /// runs up to now.
    /// </summary>
    double EndOfLevel(int at) => at + 1 < _levelStarts.Count ? _levelStarts[at + 1] : _end ?? Time.UnscaledNow;

    void BeginLevel(LevelManager_CS level)
    {
        (_level, _boss, _phaseStart) = (level, null, Time.UnscaledNow);
        _levelStarts.Add(Time.UnscaledNow);
        var damage = new float[2];
        _damage.Add(damage);

        foreach (var ship in level.players)
        {
            ship.OnPlayerHealthChange += () =>
            {
                // Healing counts as 0: health going from 5 to 3 adds 2, from 3 to 5 nothing. The
                // array is this level's own row, with the waves at 0 and the boss at 1.
                damage[_boss is null ? 0 : 1] += MathF.Max(_health[ship.idx] - ship.actualHealth, 0);
                _health[ship.idx] = ship.actualHealth;
            };
        }
    }

    // FNV-1a, a number at a time.
    void Digest(params ReadOnlySpan<float> values)
    {
        foreach (var value in values)
            _hash = (_hash ^ BitConverter.SingleToUInt32Bits(value)) * 0x100000001B3;
    }
}
