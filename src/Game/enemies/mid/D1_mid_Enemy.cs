/*
 * Shoot ignores orders during a spin or off screen, and starts the first weapon only if its last
 * burst is over.
 */
namespace DuskQuirion.Game;

/// <summary>Its cannon is slow to aim, and spins twice round while the first weapon fires.</summary>
public sealed class D1_mid_Enemy : CannonEnemy
{
    const float SecondsATurn = 0.8f;
    const int Turns = 2;

    bool _shooting;

    public override void Shoot(int weapon, Action<EnemyBullet_CS>? setFunc)
    {
        if (_shooting || !_renderer.IsVisible)
            return;

        if (weapon != 0)
            _weapon2.Fire(setFunc);
        else if (!Busy(_weapon))
            FireWeapon1();
    }

    protected override void Aim(Vector2 toShip)
    {
        // Leaning during the spin would fight the tween over the cannon's rotation.
        if (!_shooting)
            _cannon.LeanTowards(toShip, rate: 1);
    }

    void FireWeapon1()
    {
        _shooting = true;
        // Two relative turns of 360 degrees at 0.8 seconds each last 1.6 seconds, and aiming
        // resumes on completion.
        _cannon.RotateTo(360, SecondsATurn).Relative().Eased(Ease.Linear).Loops(Turns, LoopType.Incremental)
            .OnComplete(() => _shooting = false);
        _weapon.Fire();
    }
}
