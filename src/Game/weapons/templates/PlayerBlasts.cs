namespace DuskQuirion.Game;

public static class PlayerBlasts
{
    /// <summary>Its damage is set by the shell that sets it off.</summary>
    public static AOEAttack_CS CheatShell => field ??= Area(radius: 1.8f, damage: 0, delay: 0.08f);

    /// <summary>An unseen blast on an object of its own.</summary>
    public static AOEAttack_CS Area(float radius, float damage, float delay) =>
        new Node("AreaBlast").Add(new AOEAttack_CS { _blastRadius = radius, _blastDamage = damage, _blastDelay = delay });

    /// <summary>Fits a rocket with a charge that goes off in one pressure wave.</summary>
    internal static Warhead AddFireCharge(Node shot, float radius, float damage)
    {
        var warhead = AddCharge(shot, radius, damage, delay: 0.1f);
        var wave = new Motion("Wave", 0.35f).Scale("", Curve.Of(0.2f, 1).Eased(Ease.OutCubic)).Fade("", [1, 0.7f, 0]);
        warhead._flash.AddSprite("Wave", Art.Effects.Shockwave, Depth.Explosion).Glowing(Color.White).Colored().Playing(wave);
        return warhead;
    }

    /// <summary>Fits a grenade with a charge whose field spreads, and strikes when it is at its widest.</summary>
    internal static Warhead AddPulseCharge(Node shot, float radius, float damage)
    {
        var warhead = AddCharge(shot, radius, damage, delay: 0.2f);
        var pulse = new Motion("Pulse", 0.55f)
            .Scale("", Curve.Keys((0, 0.15f), (0.35f, 1), (1, 1.05f)).Eased(Ease.OutQuad))
            .Turn("", [0, 70])
            .Fade("", [1, 0.9f, 0.4f, 0]);
        warhead._flash.AddOwned("Field", Art.Shots.EmpBlast, Art.Shots.EmpBlastAmber, Depth.Explosion).Playing(pulse);
        return warhead;
    }

    static Warhead AddCharge(Node shot, float radius, float damage, float delay)
    {
        // A body of its own keeps the burning area's contacts from counting as hits of the shot.
        var explosion = shot.AddChild("Explosion");
        (explosion.Layer, explosion.Active) = (Layers.PlayerFire, false);
        explosion.Add(new Body());
        explosion.Add(new CircleCollider(radius * 0.6f));
        explosion.Add(new MineExplosion_CS { type = BulletType_E.Mine });

        return shot.Add(new Warhead
        {
            _aoeAttack = shot.Attach(Area(radius, damage, delay)),
            _explosion = explosion,
            _flash = shot.Attach(new Node("Flash") { LocalScale = new Vector2(radius), Active = false }),
        });
    }
}
