namespace DuskQuirion.Game.Tests;

/// <summary>Ways to measure an item's effect on a ship. Some of them play the game for a while to find out.</summary>
sealed class ItemProbes(Headless game, int player)
{
    static readonly Vector2 Station = new(-4, -2.5f), OutOfTheWay = new(-8, 4);

    public Player_CS Ship => LevelManager_CS.Instance.GetPlayer(player);

    public float Attack => Ship.actualAttack / Ship.baseAttack;
    public float FireRate => Ship.actualAttackSpeed / Ship.baseAttackSpeed;
    public float Health => Ship.maxHealth / Ship.baseHealth;
    public float Speed => Ship.actualSpeed / Ship.baseSpeed;

    public List<T> Drones<T>() where T : Drone => Drone.AllOf<T>(player);

    /// <summary>By how much something changes while the ship does or suffers something.</summary>
    public float Change(Func<float> reading, Action deed)
    {
        var before = reading();
        deed();
        return reading() - before;
    }

    /// <summary>The share of its health that a ship at half health regains.</summary>
    public float Healing(Action deed)
    {
        Ship.actualHealth = Ship.maxHealth / 2;
        return Change(Ship.GetHealthPercentage, deed);
    }

    public void Wait(float seconds) => game.Run(seconds);

    /// <summary>Has an enemy run into the ship, and returns the damage which that one took.</summary>
    public float Ram()
    {
        TakeStation();
        game.Run(2.1f);
        var rammer = Dummy.At(Station);
        game.Frames();
        rammer.Node.Destroy();
        game.Frames();
        return rammer.Damage;
    }

    /// <summary>The damage credited to the player for an enemy that stands at an offset from the ship.</summary>
    public float DamageAt(Vector2 offset, Action deed, float radius = 0.6f)
    {
        TakeStation();
        var target = Dummy.At(Station + offset, radius);
        deed();
        target.Node.Destroy();
        game.Frames();
        return target.Hits.Where(hit => hit.Player == player).Sum(hit => hit.Damage);
    }

    public float CounterDamageAt(Vector2 offset) => DamageAt(offset, () =>
    {
        Ram();
        Wait(3.5f);
    });

    /// <summary>The share of fatal hits that the ship's items undo.</summary>
    public float Survivals(int hits)
    {
        var saves = 0;
        for (var hit = 0; hit < hits; hit++)
        {
            Ship.actualHealth = 0;
            Ship.items.ForEach(item => item.AboutToDie());
            saves += Ship.actualHealth > 0 ? 1 : 0;
        }
        Ship.actualHealth = Ship.maxHealth;
        return (float)saves / hits;
    }

    public void Kill(int enemies)
    {
        for (var i = 0; i < enemies; i++)
            Ship.enemykilled(0, 0);
    }

    public void LaunchQuirion()
    {
        Ship.CollectDuskQuirion(500);
        Ship.LaunchDuskQuirion();
    }

    void TakeStation()
    {
        Ship.Node.Position = Station;
        LevelManager_CS.Instance.GetPlayer(1 - player).Node.Position = OutOfTheWay;
    }
}
