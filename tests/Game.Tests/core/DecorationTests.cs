using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace DuskQuirion.Game.Tests;

public sealed partial class DecorationTests
{
    /// <summary>What moves, spawns, hurts or decides in play: the families of what is played, and those who run them.</summary>
    static readonly Type[] Play =
    [
        typeof(Base_Enemy_CS), typeof(IEnemyBehaviour_CS), typeof(GunMount), typeof(Base_eWeapon_CS), typeof(EnemyBullet_CS),
        typeof(Meteor_CS), typeof(IDestructible_CS), typeof(Base_Wave_CS), typeof(WavesController_CS), typeof(Boss_CS),
        typeof(Roaming), typeof(Player_CS), typeof(Weapon_CS), typeof(Projectile_CS), typeof(Item_CS), typeof(ItemModule_CS),
        typeof(Drone), typeof(Chip_CS), typeof(ComboController_CS), typeof(CollectiblePowerUp_CS), typeof(CollectibleOnce_CS),
        typeof(PowerupSpawner_CS), typeof(PowerupManager_CS), typeof(LevelManager_CS), typeof(GameManager_cs),
        typeof(DataManager_CS),
    ];

    // The one sampled run with other decoration cannot reach every branch; this reads all of the code. A draw of decoration
    // in what plays is one of these, each only a look: another picture, or how fast a texture or a hull that nothing touches
    // drifts.
    [Fact]
    public void WhatPlaysDrawsNoDecoration()
    {
        var decor = typeof(Rng).GetProperty(nameof(Rng.Decor))!.GetMethod!;

        var readers = Code.AllMethods()
            .Where(method => Play.Any(family => family.IsAssignableFrom(Owner(method.DeclaringType!))))
            .Where(method => Code.Calls(method, decor))
            .Select(Describe)
            .Distinct()
            .Order();

        Assert.Equal(
            [
                "DuskQuirionBoss_CS.StartMarker", "Formation11_OrbitalLaser_CS.SpawnRoutine",
                "Formation11_OrbitalLaser_Hazard_CS.OnStart", "Kalvern_eBullet_CS.Shoot", "ShieldDrone_CS.NewRandomPos",
            ],
            readers);
    }

    /// <summary>The class that the code was written in, for what the compiler makes of lambdas and routines.</summary>
    static Type Owner(Type type)
    {
        while (type.IsDefined(typeof(CompilerGeneratedAttribute)) && type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>The class and the method as written: a lambda or a routine is named after the method it is in.</summary>
    static string Describe(MethodBase method)
    {
        var type = method.DeclaringType!;
        var written = new[] { type.Name, method.Name }.Select(name => Written().Match(name)).FirstOrDefault(match => match.Success);
        return $"{Owner(type).Name.Split('`')[0]}.{written?.Groups[1].Value ?? method.Name}";
    }

    [GeneratedRegex("^<([^>]+)>")]
    private static partial Regex Written();
}
