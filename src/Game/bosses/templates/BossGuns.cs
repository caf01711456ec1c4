namespace DuskQuirion.Game;

/// <summary>Fits loaded guns to the parts of a boss.</summary>
public static class BossGuns
{
    extension(Node part)
    {
        /// <summary>Adds a gun whose bullets start right at a muzzle. Place and angle are in the part's own space.</summary>
        public T Arm<T>(T gun, EnemyBullet_CS bullet, Vector2 muzzle, float angle = 0) where T : Base_eWeapon_CS
        {
            var flash = gun is MachineGun_eWeapon_CS ? MuzzleFlashType.Medium : MuzzleFlashType.Big;
            return part.AddGun(gun.Loaded(bullet, flash), muzzle, angle);
        }

        /// <summary>Lets a mount turn the part, which points right and rests turned to the left.</summary>
        public T Swivel<T>(T mount) where T : Component
        {
            (part.Tag, part.LocalRotation) = (Tags.EnemyCannon, 180);
            return part.AddChild("Mount").Add(mount);
        }
    }
}
