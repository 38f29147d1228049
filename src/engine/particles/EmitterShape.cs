namespace Versewheel.Engine.Particles;

/// <summary>Where in an effect's area its particles are born.</summary>
public enum EmitterShape
{
    /// <summary>Anywhere in the rectangle.</summary>
    Box,

    /// <summary>Anywhere in the ellipse.</summary>
    Disc,

    /// <summary>On the ellipse's rim.</summary>
    Ring,
}
