namespace DuskQuirion.Game;

/// <summary>The steps by which a gun's behaviour becomes a template.</summary>
static class GunBuilding
{
    /// <summary>Where a gun hangs under a ship, and where its casings leave it.</summary>
    static readonly Vector2 Mount = new(0.1f, -0.25f), Breech = new(-0.1f, -0.06f);

    static readonly AnimatorController Recoil =
        new AnimatorController().OnTrigger(Weapon_CS.RecoilTrigger, new Motion("Recoil", 0.16f).MoveX("", [-0.1f, -0.05f, 0]));

    extension<T>(T gun) where T : Weapon_CS
    {
        /// <param name="name">The key by which the game counts how often it was picked.</param>
        /// <param name="picture">Drawn with its pivot at the mount.</param>
        /// <param name="textId">The id of its name. That of its description is the next.</param>
        /// <param name="muzzle">How far ahead of the mount its shots appear.</param>
        /// <param name="flash">The size of its muzzle flash.</param>
        public T Mounted(string name, Sprite picture, int textId, float muzzle, MuzzleFlashType flash)
        {
            var root = new Node(name) { LocalPosition = Mount };
            // Slung under the wing, which hides its back: the hull is drawn over it.
            root.Add(new SpriteRenderer(picture) { Order = Depth.Ship - 1 });
            root.Add(new Animator(Recoil));
            gun.baseShot = root.Add(gun.baseShot ?? new BaseShot_CS());
            gun.spawnPoint = gun._muzzleFlashSpawn = root.AddChild("Muzzle", new Vector2(muzzle, 0));
            gun._muzzleFlashType = flash;
            (gun._nameTranslationID, gun._descTranslationID) = (textId, textId + 1);
            return root.Add(gun);
        }

        /// <summary>Gives it a muzzle flash of its own in place of the usual ones.</summary>
        public T Flashing(MuzzleFlash_CS flash)
        {
            gun._muzzleFlashType = Weapon_CS.OwnMuzzleFlash;
            gun._muzzleFlash = gun._muzzleFlashSpawn.Attach(flash.Copy().Inactive());
            return gun;
        }

        public T Ejecting(Shell_CS casing)
        {
            gun._shellController = gun.Node.Add(new ShellController_CS { _shellPref = casing });
            gun._shellSpawn = gun.Node.AddChild("Breech", Breech);
            return gun;
        }
    }
}
