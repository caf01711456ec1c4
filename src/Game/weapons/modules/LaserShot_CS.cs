namespace DuskQuirion.Game;

/// <summary>An instant, unseen ray that hurts every enemy along it.</summary>
public sealed class LaserShot_CS : ItemModule_CS
{
    const float Width = 0.1f, Reach = 30;

    public override void LaunchLaserShot(Weapon_CS weapon, Node spawnPoint, float damage, float angle)
    {
        LaserShot(spawnPoint, spawnPoint.Right, damage, angle: 0);

        // An extra ray goes straight ahead or straight back: its few degrees of spread only turn the box that is cast.
        foreach (var turn in weapon.RollExtraShots(ExtraShots.Usual))
            LaserShot(spawnPoint, turn > 90 ? -spawnPoint.Right : spawnPoint.Right, damage, turn);
    }

    void LaserShot(Node spawnPoint, Vector2 direction, float damage, float angle)
    {
        foreach (var hit in Physics.BoxCast(spawnPoint.Position, new Vector2(Width), angle, direction, Reach, LayerMask.All))
        {
            if (hit.Collider.Tag == Tags.Enemy)
                hit.Collider.Node.Find<IDestructible_CS>()?.DecreaseLife(damage, playerIdx);
        }
    }
}
