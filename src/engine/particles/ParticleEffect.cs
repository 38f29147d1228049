using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Particles;

/// <summary>What an emitter gives off, in canvas units, seconds and degrees anticlockwise from the right.</summary>
public sealed record ParticleEffect
{
    /// <summary>Each particle shows one of these.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    /// <summary>Each particle is tinted with one of these.</summary>
    public IReadOnlyList<Color> Palette { get; init; } = [Color.White];

    public bool Additive { get; init; }

    /// <summary>How many appear at once, at the start of each run.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second of a run.</summary>
    public float Rate { get; init; }

    /// <summary>The length of a run.</summary>
    public float Seconds { get; init; } = 1;

    /// <summary>Whether one run follows another until the emitter is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Starts as if it had been playing for a lifetime already, as falling snow should.</summary>
    public bool Prewarm { get; init; }

    /// <summary>Leaves the particles where they were born when the emitter moves, which makes a trail.</summary>
    public bool WorldSpace { get; init; }

    public EmitterShape Shape { get; init; }

    /// <summary>The width and height of the shape, centred on the node's pivot. Zero is a point.</summary>
    public Vector2 Area { get; init; }

    public Between Lifetime { get; init; } = 1;

    public Between Speed { get; init; }

    public Between Direction { get; init; } = (0, 360);

    /// <summary>Counts the direction from the line out of the centre: 0 flies out, 180 in, 90 around.</summary>
    public bool Radial { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How quickly speed is lost: at 1, about two thirds of it every second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that particles are carried around the centre, as in a whirlpool.</summary>
    public float Orbit { get; init; }

    /// <summary>How far a particle swings to either side.</summary>
    public Between Sway { get; init; }

    /// <summary>The length of one swing there and back.</summary>
    public Between SwaySeconds { get; init; } = (2, 3);

    public Between Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public Between Spin { get; init; }

    /// <summary>A particle's width; its height follows its sprite.</summary>
    public Between Size { get; init; } = 24;

    /// <summary>Factors on the size, spaced evenly from birth to death.</summary>
    public IReadOnlyList<float> SizeOverLife { get; init; } = [1];

    /// <summary>Opacities, spaced evenly from birth to death.</summary>
    public IReadOnlyList<float> AlphaOverLife { get; init; } = [1, 1, 0];
}
