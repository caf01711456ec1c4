namespace DuskQuirion.Game;

/// <summary>Pooled bullets that a boss shoots without a gun.</summary>
public static class Volleys
{
    /// <summary>Shoots one bullet at an angle, starting <paramref name="lead"/> units along its way.</summary>
    public static void Launch(EnemyBullet_CS template, Vector2 from, float angle, float lead = 0, Node? carrier = null)
    {
        var bullet = BulletsPooling_CS.GetBullet(template);
        if (carrier is not null)
            bullet.Node.SetParent(carrier);
        bullet.Node.Rotation = angle;
        bullet.Node.Position = from + lead * bullet.Node.Right;
        bullet.Shoot();
    }

    /// <summary>
    /// Odd rings are turned by half a step. A step is a whole number of degrees, so a count that does not divide 360 leaves a
    /// gap.
    /// </summary>
    public static void Ring(EnemyBullet_CS template, Vector2 centre, int count, int ring, Node? carrier = null)
    {
        var step = 360 / count;
        for (var i = 0; i < count; i++)
            Launch(template, centre, (i + ring % 2 * 0.5f) * step, lead: 1, carrier);
    }
}
