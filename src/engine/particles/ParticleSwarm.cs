namespace Versewheel.Engine.Particles;

/// <summary>
/// The births, motion and deaths of one effect's particles, in an array sized once for its busiest moment.
/// </summary>
internal sealed class ParticleSwarm(ParticleEffect effect, int seed)
{
    private const float PrewarmStep = 0.1f;

    private readonly ParticleDice _dice = new(seed);
    private readonly Particle[] _particles = new Particle[CapacityFor(effect)];
    private int _count;
    private float _runTime;
    private float _owed;
    private bool _burstDue;
    private Vector2 _origin;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    public bool IsEmitting { get; private set; }

    public bool Loops { get; set; } = effect.Loops;

    /// <summary>
    /// Begins a run. Nothing is born before the next step, so the emitter may still be moved into place.
    /// </summary>
    public void Start()
    {
        IsEmitting = true;
        _burstDue = true;
        _runTime = 0;
        _owed = 0;
    }

    public void Stop() => IsEmitting = false;

    public void Clear() => _count = 0;

    /// <summary>Moves time on, with the emitter now at <paramref name="origin"/>.</summary>
    public void Step(float seconds, Vector2 origin)
    {
        if (_burstDue && IsEmitting)
        {
            _burstDue = false;
            _origin = origin;
            float warmth = effect.Prewarm && _count == 0 ? effect.Lifetime.Max : 0;
            Burst();
            for (; warmth > 0; warmth -= PrewarmStep)
                Step(PrewarmStep, origin);
        }

        Move(seconds);
        if (IsEmitting)
            Emit(seconds, origin);
        _origin = origin;
    }

    private static int CapacityFor(ParticleEffect effect)
    {
        // Room for one burst more than a loop needs lets a replay overlap what is still fading.
        float runsPerLifetime = effect.Seconds > 0 ? MathF.Ceiling(effect.Lifetime.Max / effect.Seconds) : 1;
        return (int)((effect.Burst * (runsPerLifetime + 1)) + (effect.Rate * (effect.Lifetime.Max + PrewarmStep))) + 1;
    }

    private static Vector2 Heading(float radians) => new(MathF.Cos(radians), MathF.Sin(radians));

    private void Move(float seconds)
    {
        float slowing = MathF.Exp(-effect.Drag * seconds);
        var orbit = Matrix3x2.CreateRotation(float.DegreesToRadians(effect.Orbit * seconds), _origin);
        int kept = 0;
        foreach (ref var particle in _particles.AsSpan(0, _count))
        {
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
                continue;

            particle.Velocity =
                (Vector2.TransformNormal(particle.Velocity, orbit) + (effect.Gravity * seconds)) * slowing;
            particle.Position = Vector2.Transform(particle.Position, orbit) + (particle.Velocity * seconds);
            particle.Rotation += particle.Spin * seconds;
            particle.SwayAngle += particle.SwayRate * seconds;

            // Closing ranks keeps the draw order, where swapping with the last would make overlaps flicker.
            _particles[kept++] = particle;
        }

        _count = kept;
    }

    private void Emit(float seconds, Vector2 origin)
    {
        _owed += effect.Rate * (Loops ? seconds : Math.Min(seconds, effect.Seconds - _runTime));
        int births = (int)_owed;
        _owed -= births;

        // Spread along the way travelled, so that a fast trail has no gaps.
        for (int i = 1; i <= births; i++)
            Spawn(Vector2.Lerp(_origin, origin, (float)i / births));

        _runTime += seconds;
        if (_runTime < effect.Seconds)
            return;

        _runTime = 0;
        IsEmitting = Loops;
        if (Loops)
            Burst();
    }

    private void Burst()
    {
        for (int i = 0; i < effect.Burst; i++)
            Spawn(_origin);
    }

    private void Spawn(Vector2 origin)
    {
        if (_count == _particles.Length)
            return;

        var offset = effect.Area / 2 * PointInShape();
        float outwards = effect.Radial ? MathF.Atan2(offset.Y, offset.X) : 0;
        _particles[_count++] = new Particle
        {
            Sprite = _dice.From(effect.Sprites),
            Color = _dice.From(effect.Palette),
            Position = origin + offset,
            Velocity = Heading(outwards + float.DegreesToRadians(_dice.From(effect.Direction)))
                * _dice.From(effect.Speed),
            Lifetime = Math.Max(_dice.From(effect.Lifetime), float.Epsilon),
            Size = _dice.From(effect.Size),
            Rotation = _dice.From(effect.Rotation),
            Spin = _dice.From(effect.Spin),
            Sway = _dice.From(effect.Sway),
            SwayAngle = _dice.Unit() * MathF.Tau,
            SwayRate = MathF.Tau / _dice.From(effect.SwaySeconds),
        };
    }

    private Vector2 PointInShape() => effect.Shape switch
    {
        EmitterShape.Box => new Vector2(_dice.From((-1, 1)), _dice.From((-1, 1))),
        EmitterShape.Disc => Heading(_dice.Unit() * MathF.Tau) * MathF.Sqrt(_dice.Unit()),
        _ => Heading(_dice.Unit() * MathF.Tau),
    };
}
