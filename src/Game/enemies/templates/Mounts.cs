namespace DuskQuirion.Game;

/// <summary>
/// Makes the mounts that turn a cannon. Put one on a gun that sits on a cannon, or on the cannon itself:
/// <c>Guns.Burst(6, 0.15f).With(Mounts.Sweeping(40, seconds: 0.45f))</c>. Angles are measured from straight left.
/// </summary>
public static class Mounts
{
    /// <summary>A part for a mount to turn, pointing left.</summary>
    public static Node AddCannon(this Node parent, Sprite? picture, int order, Vector2 at = default)
    {
        var cannon = parent.AddSprite("Cannon", picture, order, at).Turned(180).Node;
        cannon.Tag = Tags.EnemyCannon;
        return cannon;
    }

    /// <summary>
    /// Sweeps some degrees in each leg. In between it follows the nearest ship, or returns to an angle if it has one.
    /// </summary>
    public static RoteatingGun_CS Sweeping(float degrees, float seconds, int legs = 2, float? restAngle = null) => new()
    {
        _default = true,
        _lookPlayer = restAngle is null,
        _startAngle = restAngle ?? 0,
        _angleToRotate = degrees,
        _timeOfRotation = seconds,
        _loops = legs,
    };

    /// <summary>Swings to an angle, and sweeps clockwise from there.</summary>
    public static RoteatingGunShadow_CS Swinging(float from, float degrees, float seconds, int legs = 2) => new()
    {
        _default = true,
        invertedRotation = false,
        _startAngle = from,
        _angleToRotate = degrees,
        _timeOfRotation = seconds,
        _loops = legs,
    };

    /// <summary>Turns to the angle that it is told to fire at, and back afterwards.</summary>
    public static RoteatingGunAngryBones_CS Elevating(float restAngle, float seconds) =>
        new() { _startAngle = restAngle, _timeOfRotation = seconds };

    /// <summary>Follows the nearest ship all the time: lazily at 1, closely at 5.</summary>
    public static RoteatingGunMaxAngle_CS Tracking(float keenness) => new() { _active = true, _timeOfRotation = keenness };
}
