namespace DuskQuirion.Game;

/// <summary>
/// The ray tower. It turns in steps, and between two turns its cannons hold rays with those of other towers.
/// It falls with its last cannon, and never for having left the screen.
/// </summary>
public sealed class H_O_CS : Base_Enemy_CS
{
    const float CollapseDamage = 100;

    public H_O_Shield_CS _towerShield = null!;

    /// <summary>The degrees and the seconds of a turn.</summary>
    public float _rotation = 45, _rotationTime = 1;

    /// <summary>The seconds for which the rays stay.</summary>
    public float _shotTime = 3;

    public H_O_Cannon_CS[] _cannons = [];
    public bool[] _activeCannons = [];
    public H_O_Rays_CS _raysPrefab = null!;
    public bool _invincibleTower;

    /// <summary>A turn begins.</summary>
    public event Action<H_O_CS>? OnRotating;

    IEnumerable<H_O_Cannon_CS> WorkingCannons => _cannons.Where(cannon => cannon.Exists() && cannon.Node.ActiveInHierarchy);

    public void SetActiveCannons(bool[] activeCannons) => _activeCannons = activeCannons[.._cannons.Length];

    public void SetInvincible(bool invincible) => _invincibleTower = invincible;

    /// <summary>Choose the cannons and the invincibility first.</summary>
    public override void Init()
    {
        for (var i = 0; i < _cannons.Length; i++)
            _cannons[i].Node.Active = _activeCannons[i];
        if (_invincibleTower)
            MakeInvincible();
        foreach (var cannon in WorkingCannons)
            cannon.Init();
        base.Init();
    }

    public override void Move() { }

    public override void Shoot()
    {
        foreach (var cannon in WorkingCannons)
            cannon.Shoot();
    }

    /// <summary>The cycle goes on while the tower is inactive, so it is in step with the others when it appears.</summary>
    public void StartRoteating() => CallRepeating(firstAfter: 0, _rotationTime + _shotTime, Rotate);

    public void StopShooting()
    {
        CancelCall(Rotate);
        Node.KillTweens();
        DropRays();
    }

    public H_O_Rays_CS GetRays() => _raysPrefab.Spawn(Node).Tuned(rays => rays.Node.Active = true);

    protected override void OnFrame()
    {
        if (!WorkingCannons.Any())
            DecreaseLife(CollapseDamage, -1);
    }

    void Rotate()
    {
        OnRotating?.Invoke(this);
        DropRays();
        foreach (var cannon in WorkingCannons)
            cannon.Charge(_rotationTime);
        Node.RotateTo(_rotation, _rotationTime).Relative().OnComplete(Shoot);
    }

    void DropRays()
    {
        foreach (var cannon in WorkingCannons)
            cannon.StopShooting();
    }

    // The colliders by which cannons find each other stay on.
    void MakeInvincible()
    {
        foreach (var collider in Node.FindAllInChildren<Collider>().Where(collider => collider.Node.Layer != Layers.H_O_Rays))
            collider.Enabled = false;
        _towerShield.Node.Active = true;
    }
}
