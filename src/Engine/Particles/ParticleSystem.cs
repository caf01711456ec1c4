namespace DuskQuirion.Engine;

/// <summary>
/// Emits and draws particles of one style. Playing, stopping and clearing also reach the systems on its children.
/// </summary>
public sealed class ParticleSystem : Renderer
{
    const int MostParticles = 1024;

    struct Particle
    {
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Rotation, Spin;
        public int Sprite;
    }

    [NotCopied] Particle[]? _particles;
    [NotCopied] int _count;
    [NotCopied] float _clock, _owed;
    [NotCopied] bool _emitting, _burstDone;
    [NotCopied] Rect _extent;
    [NotCopied] Vector2? _lastOrigin;
    Interval _radius;

    public ParticleSystem(ParticleStyle style) =>
        (Style, EmissionRate, StartLifetime, _radius, Blend) = (style, style.Rate, style.Life, style.Radius, style.Blend);

    public ParticleStyle Style { get; }

    public bool PlayOnEnable { get; init; } = true;

    /// <summary>Particles a second; the style's rate to begin with.</summary>
    public float EmissionRate { get; set; }

    /// <summary>The life of the particles to come; the style's to begin with. At 0 none is emitted.</summary>
    public Interval StartLifetime { get; set; }

    /// <summary>
    /// How far from the emitter the particles to come may start: the far edge of the style's <see cref="ParticleStyle.Radius"/>
    /// to begin with. A new one keeps the share of it, from the edge inwards, that particles start in.
    /// </summary>
    public float ShapeRadius
    {
        get => _radius.Max;
        set => _radius = new Interval(_radius.Max > 0 ? _radius.Min / _radius.Max * value : 0, value);
    }

    /// <summary>Between being played and being stopped or running out. Particles may still be in flight afterwards.</summary>
    public bool IsPlaying => _emitting;

    public int ParticleCount => _count;

    public override Rect Bounds => Style.Attached ? _extent.Transformed(Node.ToWorld) : _extent;

    /// <summary>Begins to emit, unless it is emitting already.</summary>
    public void Play() => ForFamily(Node, static system => system.Begin());

    /// <summary>Emits no more. The particles in flight live out their lives.</summary>
    public void Stop() => ForFamily(Node, static system => system._emitting = false);

    /// <summary>Removes the particles in flight.</summary>
    public void Clear() => ForFamily(Node, static system => system._count = 0);

    protected internal override void OnEnable()
    {
        if (PlayOnEnable)
            Begin();
    }

    protected internal override void OnDisable() => (_count, _emitting) = (0, false);

    protected internal override void OnAnimate()
    {
        var seconds = Time.Delta;
        if (seconds <= 0 || !_emitting && _count == 0)
            return;

        // The space that the particles live in: the emitter's own if they are attached, otherwise the world.
        var emitter = Style.Attached ? Matrix3x2.Identity : Node.ToWorld;
        Move(seconds, Style.Pull * emitter.X.Length());
        if (_emitting)
            Emit(seconds, emitter);

        _extent = new Rect(emitter.Translation, emitter.Translation);
        foreach (ref var particle in _particles.AsSpan(0, _count))
            _extent = _extent.Including(particle.Position);
        _extent = _extent.Grown(Style.Size.Max * emitter.X.Length());
    }

    private protected override void Draw(DrawList list)
    {
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            var age = particle.Age / particle.Life;
            var sprite = Style.Sprites[particle.Sprite];
            var facing = Style.FacesMotion ? particle.Velocity.Normalized() : Maths.Direction(particle.Rotation);
            var across = facing * (particle.Size * Style.Growth.At(age) / sprite.Size.X);
            var pose = new Matrix3x2(across.X, across.Y, -across.Y, across.X, particle.Position.X, particle.Position.Y);
            var color = Color.Along(Style.Colors, age) * Color;

            var faded = color.WithAlpha(color.A * Style.Fade.At(age));
            list.Add(sprite, sprite.Bounds, Style.Attached ? pose * Node.ToWorld : pose, faded).Blend = Blend;
        }
    }

    static void ForFamily(Node node, Action<ParticleSystem> action)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ParticleSystem system)
                action(system);
        }
        for (var i = 0; i < node.ChildCount; i++)
            ForFamily(node.Children[i], action);
    }

    void Begin()
    {
        if (!_emitting && IsActiveAndEnabled)
            (_emitting, _burstDone, _clock, _owed, _lastOrigin) = (true, false, -Style.Delay, 0, null);
    }

    void Move(float seconds, Vector2 pull)
    {
        var kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + pull * seconds) / (1 + Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age < particle.Life)
                _particles![kept++] = particle;
        }
        _count = kept;
    }

    void Emit(float seconds, Matrix3x2 emitter)
    {
        _clock += seconds;
        if (_clock < 0)
            return;

        for (var i = 0; !_burstDone && i < Style.Burst; i++)
            Add(emitter, age: 0);
        _burstDone = true;

        // A stream is spread over the frame's time and the emitter's way, or a fast one would come in clumps.
        var origin = emitter.Translation;
        _owed += EmissionRate * seconds;
        for (var due = (int)_owed; _owed >= 1; _owed--)
        {
            var earlier = ((int)_owed - 1f) / due;
            emitter.Translation = Vector2.Lerp(origin, _lastOrigin ?? origin, earlier);
            Add(emitter, age: earlier * seconds);
        }
        _lastOrigin = origin;

        _emitting = _clock < Style.Duration && (Style.Burst == 0 || EmissionRate > 0);
    }

    void Add(in Matrix3x2 emitter, float age)
    {
        if (_count == MostParticles || StartLifetime.Max <= 0)
            return;
        if (_particles is null || _count == _particles.Length)
            Array.Resize(ref _particles, Math.Max(_count * 2, 8));

        var rng = Rng.Decor;
        var direction = Maths.Direction(Style.Direction.Draw(rng));
        var start = direction * _radius.Draw(rng) + Style.Area * new Vector2(rng.Value() - 0.5f, rng.Value() - 0.5f);
        var velocity = Vector2.TransformNormal(direction * Style.Speed.Draw(rng), emitter);
        _particles[_count++] = new Particle
        {
            Position = Vector2.Transform(start, emitter) + velocity * age,
            Velocity = velocity,
            Age = age,
            Life = StartLifetime.Draw(rng),
            Size = Style.Size.Draw(rng) * emitter.X.Length(),
            Rotation = Style.Rotation.Draw(rng) + emitter.X.Angle(),
            Spin = Style.Spin.Draw(rng),
            Sprite = rng.Int(0, Style.Sprites.Length),
        };
    }
}
