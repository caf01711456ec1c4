namespace DuskQuirion.Workbench;

/// <summary>The plainest things that can happen to a ship.</summary>
public static class Dummies
{
    /// <summary>Touches the ship with a bullet of some power for one frame.</summary>
    public static void Shoot(this Headless game, Player_CS ship, float power)
    {
        var bullet = Touching(ship, Tags.EnemyBullet, Layers.HostileFire);
        bullet.Add(new Slug()).SetPower(power);
        game.Frames();
        bullet.Destroy();
    }

    /// <summary>A bare collider on the ship, which is whatever its tag says.</summary>
    public static Node Touching(Player_CS ship, string tag, Layer layer)
    {
        var thing = new Node(tag) { Tag = tag, Layer = layer };
        thing.Add(new CircleCollider(0.2f));
        return thing.Spawn(ship.Node.Position);
    }

    sealed class Slug : EnemyBullet_CS
    {
        public override void Shoot() { }
    }
}
