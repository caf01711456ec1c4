namespace DuskQuirion.Game;

/// <summary>Two groups of wasps that fire in turn from a convoy of rocks. It waits for no other wave.</summary>
public sealed class Formation7_Meteors_CS : Formation
{
    const float FirePause = 1.5f, MeteorLife = 30;

    public required Formation6_Meteors_A1_Enemy[] _a1Enemies;
    public required Formation6_meteors_A2_Enemy[] _a2Enemies;

    public override void Spawn()
    {
        foreach (var wasp in _a1Enemies.Concat<Base_Enemy_CS>(_a2Enemies))
        {
            Enlist(wasp);
            wasp.Move();
        }

        // The rocks fly on when the wasps are gone.
        foreach (var meteor in Node.FindAllInChildren<Meteor_CS>(includeInactive: true))
        {
            meteor.Node.SetParent(null);
            meteor.Node.Active = true;
            meteor.Shoot();
            meteor.Node.Destroy(MeteorLife);
        }
        SetSpawnFinished();
        StartRoutine(FireByTurns(after: FirePause, FirePause, _a1Enemies, _a2Enemies));
    }
}
