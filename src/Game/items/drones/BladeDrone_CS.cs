/*
 * Roams the screen as its base class steers it, and strikes enemies on contact without being used
 * up. Strike multiplies the damage by 1.5 for a player with advancedAI, so 20 becomes 30, and 40
 * after PowerUp becomes 60.
 */
namespace DuskQuirion.Game;

/// <summary>Cuts every enemy that it passes through.</summary>
public sealed class BladeDrone_CS() : BouncingDrone(travelSpeed: 5.5f), IDamaging_CS
{
    const float PoweredScale = 1.35f, PoweredSpeed = 6.5f, PoweredDamage = 40;

    public required SpriteRenderer _hull;
    public required Sprite _poweredLook;
    public required Node _impact;
    public float damage = 20;

    public float GetDamage() => damage;
    public int GetIdx() => playerIdx;

    /// <summary>
    /// Assigns fixed values instead of multiplying, so a second call does not add to the first.
    /// </summary>
    public void PowerUp()
    {
        (speed, damage) = (PoweredSpeed, PoweredDamage);
        Node.LocalScale = new Vector2(PoweredScale);
        _hull.Sprite = _poweredLook;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Enemy)
            Strike(other, damage, _impact);
    }
}
