namespace DuskQuirion.Game;

/// <summary>The fittings that only mid and big enemies have.</summary>
static class HeavyBuilding
{
    public const float ScarabBarrel = 0.5f, BastionBarrel = 0.55f;

    public static T WithCannon<T>(this T enemy, Sprite picture, Vector2 at, float barrel) where T : CannonEnemy =>
        enemy.Tuned(_ => enemy._cannon = enemy.AddTurret(picture, at, barrel));

    /// <summary>Gives the second weapon a cannon of its own.</summary>
    public static T WithSecondCannon<T>(this T enemy, Sprite picture, Vector2 at, float barrel) where T : HeavyEnemy
    {
        var cannon = enemy._renderer.Node.AddCannon(picture, enemy._renderer.Order + 4, at);
        enemy._spawnpoint2 = cannon.AddChild("Muzzle", new Vector2(barrel, 0));
        return enemy;
    }

    /// <summary>Puts the lower guns opposite the upper ones.</summary>
    /// <param name="gun2">The second weapon's partner, loaded.</param>
    public static T WithLowerHull<T>(this T enemy, Base_eWeapon_CS gun2, float turn = 0) where T : TwinHullEnemy
    {
        enemy._bottomSpawn = enemy.AddMuzzle(enemy._spawnpoint.LocalPosition * new Vector2(1, -1));
        enemy._bottomSpawn.LocalRotation += turn;
        enemy._weapon2BottomPrefab = gun2;
        return enemy;
    }

    public static T Carrying<T>(this T carrier, Base_Enemy_CS minion, int most, Vector2 hatch, Vector2 pod) where T : Carrier
    {
        var (hull, order) = (carrier._renderer.Node, carrier._renderer.Order);
        (carrier._enemyToSpawn, carrier._spawns, carrier._spawnInterval) = (minion, most, 0.9f);
        carrier._enemySpawnPoint = hull.AddChild("Hatch", hatch);
        carrier._smoke = hull.AddParticles("Smoke", Pyro.Smoke, Depth.Enemy + 5, hatch, playing: false).Scaled(0.8f);
        carrier._cargoPod = hull.AddSprite("CargoPod", Art.Enemies.Parts.CargoPod, order + 4, pod).Scaled(1.2f).Inactive().Node;
        carrier._cargoPod.AddGlow("Shine", Palette.Gold.WithAlpha(0.7f), width: 1.5f, order + 3).Playing(Motions.Pulse);
        return carrier;
    }

    /// <summary>A path that keeps to the right of the field, where the ships can shoot at it.</summary>
    public static RandomOnScreen_Enemy_CS Roaming(float speed, float lingerSeconds = 0) => new()
    {
        _baseVelocity = speed,
        _alternate = false,
        xRange = new Vector2(0.64f, 0.87f),

        // It rises while it lingers, so it needs room above.
        yRange = new Vector2(0.2f, lingerSeconds > 0 ? 0.58f : 0.8f),
        _stopMoveinArea = lingerSeconds > 0,
        _areaTime = lingerSeconds,
    };
}
