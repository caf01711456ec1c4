namespace DuskQuirion.Game;

/// <summary>
/// Turns the nearest part tagged "Enemy_Cannon", at or above its own object, and so the guns on it. It fires nothing itself.
/// The angles of mounts are measured from the rest, which points left.
/// </summary>
public abstract class GunMount : Component
{
    protected const float Rest = -180;

    /// <summary>Seconds for a turn, or for one leg of a sweep.</summary>
    public float _timeOfRotation;

    protected Node _cannon = null!;

    public event Action? OnStartFiring;
    public event Action? OnStopFiring;

    public bool Shooting { get; private set; }

    public virtual void StopFiring()
    {
        Shooting = false;
        OnStopFiring?.Invoke();
    }

    protected override void OnCreate()
    {
        _cannon = Node.FindParentWithTag(Tags.EnemyCannon) ?? throw new InvalidOperationException($"{Node} is on no cannon.");
        _cannon.Rotation = Rest;
    }

    /// <returns>False if it is firing already.</returns>
    protected bool StartFiring()
    {
        if (Shooting)
            return false;

        Shooting = true;
        OnStartFiring?.Invoke();
        return true;
    }

    protected void TurnTo(float angle) => _cannon.RotateTo(Rest + angle, _timeOfRotation);
}
