namespace DuskQuirion.Game;

/// <summary>The smaller carrier. Its wave moves it, and its shells burst into the bullets that it stocks.</summary>
public sealed class H2_mid_Enemy : Carrier
{
    public FragShot_eBullet_CS _frag = null!;

    public override void Init()
    {
        _frag.SetFragment(_bulletsForMobile);
        base.Init();
    }
}
