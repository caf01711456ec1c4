namespace DuskQuirion.Game;

public static partial class PlayerBlasts
{
    /// <summary>Its damage is set by the shell that sets it off.</summary>
    public static AOEAttack_CS CheatShell => field ??= Area(radius: 1.8f, damage: 0, delay: 0.08f);

    /// <summary>An unseen blast on an object of its own.</summary>
    public static AOEAttack_CS Area(float radius, float damage, float delay) =>
        new Node("AreaBlast").Add(new AOEAttack_CS { _blastRadius = radius, _blastDamage = damage, _blastDelay = delay });
}
