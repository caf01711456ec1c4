namespace DuskQuirion.Engine;

/// <summary>
/// Moves its object in every physics step, and receives the contacts of the colliders below it. Nothing ever blocks it.
/// Deactivating the object brings it to rest.
/// </summary>
public sealed class Body : Component
{
    public const float Gravity = 9.81f;

    [NotCopied] internal int Slot;
    [NotCopied] Vector2 _force;
    [NotCopied] float _torque;

    /// <summary>World units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    public float Mass { get; set; } = 1;

    /// <summary>What mass is to a force, this is to a torque.</summary>
    public float Inertia { get; set; } = 1;

    /// <summary>The share of its speed that the body loses in a second, roughly.</summary>
    public float Drag { get; set; }

    public float SpinDrag { get; set; }
    public float GravityScale { get; set; }

    /// <summary>A kinematic body keeps its velocity and spin: forces, gravity and drag pass it by.</summary>
    public bool Kinematic { get; set; }

    /// <summary>Pushes during the next step.</summary>
    public void AddForce(Vector2 force) => _force += force;

    /// <summary>Changes the velocity at once.</summary>
    public void AddImpulse(Vector2 impulse) => Velocity += Kinematic ? Vector2.Zero : impulse / Mass;

    /// <summary>Twists during the next step.</summary>
    public void AddTorque(float torque) => _torque += torque;

    /// <summary>Changes the spin at once.</summary>
    public void AddSpinImpulse(float impulse) => Spin += Kinematic ? 0 : impulse / Inertia * Maths.RadToDeg;

    protected internal override void OnEnable() => Physics.Bodies.Set(this, true);

    protected internal override void OnDisable() => Physics.Bodies.Set(this, false);

    private protected override void OnAwakeChanged(bool awake)
    {
        if (!awake)
            (Velocity, Spin, _force, _torque) = (Vector2.Zero, 0, Vector2.Zero, 0);
    }

    internal void Step()
    {
        if (!Kinematic)
        {
            var acceleration = _force / Mass - new Vector2(0, Gravity * GravityScale);
            Velocity = (Velocity + acceleration * Time.Step) / (1 + Drag * Time.Step);
            Spin = (Spin + _torque / Inertia * Maths.RadToDeg * Time.Step) / (1 + SpinDrag * Time.Step);
        }

        if (Velocity != Vector2.Zero)
            Node.Position += Velocity * Time.Step;
        if (Spin != 0)
            Node.LocalRotation += Spin * Time.Step;

        (_force, _torque) = (Vector2.Zero, 0);
    }
}
