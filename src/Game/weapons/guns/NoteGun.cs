namespace DuskQuirion.Game;

/// <summary>A gun that plays a tune: each shot is a note picked at random, and sounds the next of the melody.</summary>
public abstract class NoteGun : Weapon_CS
{
    public required Projectile_CS[] projectiles;

    public override Projectile_CS InstantiateProjectile(Vector2 position) =>
        HandOver(ProjectilePooling_CS.GetBullet(Rng.Game.Pick(projectiles)), position);

    public override void Fire()
    {
        if (!IsLoaded)
            return;
        ReportShot();
        LaunchNotes();
        Sound.KalvernHit();
        FinishShot();
    }

    protected abstract void LaunchNotes();

    protected override void Listening()
    {
        base.Listening();
        if (!AnswersTrigger || Time.Scale == 0 || IsLetGo)
            Sound.StopKalvern();
    }
}
