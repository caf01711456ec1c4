namespace DuskQuirion.Game;

/// <summary>The super power: a drone with a random, boosted weapon that keeps left and lines up with its targets.</summary>
public sealed class DuskQuirion_CS : Component
{
    const float MostBoost = 1.6f;
    const float FieldMargin = 1;
    const float SecondsPerWaypoint = 1.4f;

    /// <summary>Its waypoints end at this share of the way from the field's middle to its left edge.</summary>
    const float Foremost = 0.15f;

    /// <summary>About how many seconds it takes to line up with a target, and to reach a waypoint.</summary>
    const float ChaseSmoothing = 0.65f, WanderSmoothing = 1;

    public required LayerMask _mask;

    /// <summary>Particles, whose first child is a glow that collapses.</summary>
    public required ParticleSystem _disappearEffect;

    /// <summary>Seconds before the first search for a target, and between two.</summary>
    public float _startupDelay, _findEnemyRate;

    /// <summary>How far it searches, round its owner's ship.</summary>
    public float _overlapRadius;

    public required Weapon_CS[] possibleWeapons;
    public required Weapon_CS uniqueWeapon;
    public required Node weaponMount, spawnPoint;
    public required Animator anim;
    public required Node normalEffects, invertedEffects;

    Collider[] _closeEnemies = new Collider[1000];
    Collider? _target;
    IDestructible_CS? _enemy;
    int playerIdx;
    Player_CS player = null!;
    Vector2 nextPos, speed, minimumMovement, maximumMovement;
    float extraAttack, extraAttackSpeed;

    public Weapon_CS weapon { get; private set; } = null!;

    bool SeesEnemy => (_enemy as Component).Exists() && _enemy!.IsVisible;

    public void SetPlayer(int n) => playerIdx = n;
    public void Destroy() => Node.Destroy();

    protected override void OnCreate()
    {
        extraAttack = Rng.Game.Range(1, MostBoost);
        extraAttackSpeed = Rng.Game.Range(1, MostBoost);

        var isDark = GameManager_cs.Instance.isDarkMode;
        anim.SetBool(Player_CS.DarkFlag, isDark);
        normalEffects.Active = !isDark;
        invertedEffects.Active = isDark;
    }

    protected override void OnStart()
    {
        var level = LevelManager_CS.Instance;
        Node.GetInChildren<LightBender>().Play();
        player = level.GetPlayer(playerIdx);
        AssignWeapon();

        minimumMovement = level.MinScreenPosition + new Vector2(FieldMargin);
        maximumMovement = level.MaxScreenPosition - new Vector2(FieldMargin);
        NewRandomPos();
        CallRepeating(SecondsPerWaypoint, SecondsPerWaypoint, NewRandomPos);
        CallRepeating(_startupDelay, _findEnemyRate, FindEnemy);
    }

    protected override void OnFrame()
    {
        if (!player.IsAlive() || Time.Delta == 0)
            return;

        if (SeesEnemy && _target.Exists() && IsInReach(_target) && _target.Node.X >= Node.X)
        {
            Glide(nextPos with { Y = _target.Node.Y }, ChaseSmoothing);
            weapon.Fire();
        }
        else
        {
            DropTarget();
            FindEnemy();
            Glide(nextPos, WanderSmoothing);
        }
    }

    protected override void OnDestroy()
    {
        var effect = _disappearEffect.Spawn(Node.Position, rotation: 0);
        effect.Node.Active = true;
        effect.Play();
        effect.Node.Destroy(after: 5);

        // The glow goes out like an old picture tube: wide and flat first, then tall and thin.
        var glow = effect.Node.Children[0];
        glow.ScaleXTo(2.2f, 0.12f).OnComplete(() => glow.ScaleXTo(0, 0.1f));
        glow.ScaleYTo(0.5f, 0.05f).OnComplete(() => glow.ScaleYTo(0.2f, 0.2f).OnComplete(() => glow.ScaleYTo(3, 0.18f)));
    }

    void AssignWeapon()
    {
        weapon = (player.specialDQ ? uniqueWeapon : Rng.Game.Pick(possibleWeapons)).Spawn(weaponMount.Position, parent: Node);
        weapon.Node.Tag = Tags.DroneWeapon;
        weapon.ShowWeapon();
        weapon.SetPlayerIndex(playerIdx);
        weapon.updateStats(extraAttackSpeed, extraAttack);
        weapon.SetSpawnPoint(spawnPoint);
    }

    void Glide(Vector2 destination, float smoothing) =>
        Node.Position = Maths.SmoothDamp(Node.Position, destination, ref speed, smoothing);

    void NewRandomPos() => nextPos = new Vector2(
        Rng.Game.Range(minimumMovement.X, Foremost * minimumMovement.X),
        Rng.Game.Range(minimumMovement.Y, maximumMovement.Y));

    bool IsInReach(Collider target) => target.Node.Y >= minimumMovement.Y && target.Node.Y <= maximumMovement.Y;

    void DropTarget() => (_target, _enemy) = (null, null);

    void FindEnemy()
    {
        if (SeesEnemy)
        {
            if (_target.Exists() && !IsInReach(_target))
                DropTarget();
            return;
        }

        DropTarget();
        var found = Physics.OverlapCircle(player.Node.Position, _overlapRadius, _closeEnemies, _mask);
        var candidates = 0;
        foreach (var collider in _closeEnemies.AsSpan(0, found))
        {
            // The nth candidate takes over with a chance of one in n, which leaves all of them equally likely.
            if (collider.Node.X > Node.X && collider.Node.FindInParents<IDestructible_CS>() is { IsVisible: true } enemy
                && Rng.Game.Int(0, ++candidates) == 0)
            {
                (_target, _enemy) = (collider, enemy);
            }
        }
    }
}
