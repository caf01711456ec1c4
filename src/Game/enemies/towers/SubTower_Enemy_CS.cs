namespace DuskQuirion.Game;

/// <summary>A tower that its formation raises from the edge of the field.</summary>
public sealed class SubTower_Enemy_CS : Base_Enemy_CS
{
    public override void Move() { }

    public override void Shoot()
    {
        if (_renderer.IsVisible)
            _weapon.Fire();
    }

    public void Stop()
    {
        if (_renderer.IsVisible)
            _weapon.Stop();
    }
}
