namespace DuskQuirion.Game;

// TODO(bosses): holds the slots of the bosses that have no template yet.
static class StandInTemplate
{
    public static Node Build(BossEntry entry)
    {
        var rig = new BossRig(entry);
        rig.Hitbox(3.5f, 2, Vector2.Zero);
        return rig.Finish(new StandIn(), rig.Part("Body", entry.Looks.smallBoss, entry.Looks.smallBoss, Vector2.Zero));
    }

    sealed class StandIn : DriftingBoss
    {
        protected override string BossName => "StandIn";
        protected override DriftRules Drift => new(Vector2.One, Vector2.One, 2, 1);

        protected override void AttackRoulette() => _invincible = false;
    }
}
