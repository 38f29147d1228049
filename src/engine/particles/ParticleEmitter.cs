using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Particles;

/// <summary>
/// Gives off an effect's particles from its node's pivot. It starts afresh each time its node is shown.
/// </summary>
public sealed class ParticleEmitter(ParticleEffect effect) : Graphic
{
    private static readonly PerLaunch<int> LastSeed = new();

    private readonly ParticleSwarm _swarm = new(effect, ++LastSeed.Value);

    /// <summary>False leaves the start to <see cref="Play"/>.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>How fast its time runs; 0 freezes it.</summary>
    public float Speed { get; set => field = Math.Max(0, value); } = 1;

    /// <summary>Starts out as the effect says.</summary>
    public bool Loops
    {
        get => _swarm.Loops;
        set => _swarm.Loops = value;
    }

    /// <summary>Sparks that come and go for as long as they are shown are ambient life.</summary>
    internal override bool IsDecoration => Loops;

    /// <summary>Whether it is emitting or still has a particle alive.</summary>
    public bool IsPlaying => _swarm.IsEmitting || Particles.Length > 0;

    internal ReadOnlySpan<Particle> Particles => _swarm.Particles;

    /// <summary>Begins a new run. Particles of the last one live on.</summary>
    public void Play() => _swarm.Start();

    /// <summary>Emits no more, and lets the living particles finish.</summary>
    public void Stop() => _swarm.Stop();

    /// <summary>Removes the living particles.</summary>
    public void Clear() => _swarm.Clear();

    // Late, so that a trail starts where this frame's tweens have put the node.
    protected internal override void LateUpdate()
    {
        if (IsPlaying)
            _swarm.Step(Time.Delta * Speed, effect.WorldSpace ? Screen.FromWorld(Node.Position) : Vector2.Zero);
    }

    protected internal override void Draw(DrawList list)
    {
        // Every particle uses one box per sprite and is scaled from there, so the sprite is painted only once.
        float width = effect.Size.Max;
        foreach (ref readonly var particle in Particles)
        {
            var natural = particle.Sprite.Size;
            var box = Rect.Around(
                Vector2.Zero, new Vector2(width, natural.X > 0 ? width * natural.Y / natural.X : width));
            var tint = (particle.Color * Color)
                .WithAlpha(particle.Color.A * Alpha * particle.Along(effect.AlphaOverLife));
            var placement = Matrix3x2.CreateScale(particle.Size / width * particle.Along(effect.SizeOverLife))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation))
                * Matrix3x2.CreateTranslation(particle.SwayedPosition);
            if (effect.WorldSpace)
                list.AddInScreenSpace(particle.Sprite, box, tint, placement);
            else
                list.Add(particle.Sprite, box, tint, placement);
        }
    }

    protected override void OnCreated() => IsAdditive |= effect.Additive;

    protected override void OnEnabled()
    {
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        Clear();
    }
}
