namespace DuskQuirion.Game;

/// <summary>A single blast that plays when it is enabled, and then returns to the pool.</summary>
public class Explosion_CS : Component
{
    const float Seconds = 1;

    public ExplosionType _type;

    /// <summary>Whose controller rumbles: 0, 1, or else both.</summary>
    int vibrationTarget = -1;

    public ExplosionType Type => _type;

    protected static SoundManager_cs Sound => SoundManager_cs.Instance;

    public void SetVibrationTarget(int n) => vibrationTarget = n;

    public virtual void EndExplosion()
    {
        vibrationTarget = -1;
        ExplosionsPooling_CS.StoreExplosion(this);
    }

    protected override void OnEnable()
    {
        GoOff();
        CallAfter(Seconds, EndExplosion);
    }

    protected void GoOff()
    {
        TurnAtRandom(Node);
        if (_type == ExplosionType.SmallEnemyExplosion)
            Sound.ExplosionSmall();
        else
            Sound.ExplosionGreenSmall();

        if (_type is not (ExplosionType.SmallEnemyExplosion or ExplosionType.SmallGreen))
            CameraShakeAndEffects_CS.Instance.SmallShake();
        Jolt.Tremor(vibrationTarget);
    }

    /// <summary>Sets off one of the lesser blasts of a sequence, at some random turn.</summary>
    protected static void Ignite(Node blast)
    {
        blast.Active = true;
        TurnAtRandom(blast);
    }

    /// <summary>Sets off the main blast of a sequence, which keeps the turn that it has.</summary>
    protected static void Light(Node blast)
    {
        blast.Active = true;
        LevelFlare(blast);
    }

    protected static void Extinguish(IEnumerable<Node> blasts)
    {
        foreach (var blast in blasts)
            blast.Active = false;
    }

    /// <summary>A blast's first child is its lens flare, which stays level.</summary>
    internal static void TurnAtRandom(Node blast)
    {
        blast.Rotation = Rng.Decor.Range(0, 360);
        LevelFlare(blast);
    }

    static void LevelFlare(Node blast)
    {
        if (blast.ChildCount > 0)
            blast.Children[0].Rotation = 0;
    }
}
