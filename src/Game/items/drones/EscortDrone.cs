namespace DuskQuirion.Game;

/// <summary>A drone that keeps near its ship, at an offset that changes now and then.</summary>
public abstract class EscortDrone : Drone
{
    const float OffsetPeriod = 4.4f;
    const float SmoothSeconds = 1;

    static readonly Interval OffsetRange = (0.6f, 1.65f);

    public LayerMask _mask = Layers.Targets;

    /// <summary>How far it looks for enemies.</summary>
    public required float _radius;

    Vector2 nextPos;
    Vector2 speed;

    /// <summary>Its age in seconds.</summary>
    protected float elapsedtime { get; private set; }

    protected override void OnStart() => CallRepeating(0, OffsetPeriod, NewRandomPos);

    protected override void Fly() => elapsedtime += Time.Delta;

    protected void Escort() => GlideTowards(player.Node.Position + nextPos);

    protected void GlideTowards(Vector2 place) =>
        Node.Position = Maths.SmoothDamp(Node.Position, place, ref speed, SmoothSeconds);

    protected List<Collider> TargetsInReach() => Physics.OverlapCircle(Node.Position, _radius, _mask);

    /// <summary>Any enemy in reach, but no meteor.</summary>
    protected Collider? ChooseEnemy() => TargetsInReach().FindLast(target => target.Node.FindInParents<Meteor_CS>() is null);

    static float RandomOffset() => OffsetRange.Draw(Rng.Game) * Rng.Game.Sign();

    void NewRandomPos() => nextPos = new Vector2(RandomOffset(), RandomOffset());
}
