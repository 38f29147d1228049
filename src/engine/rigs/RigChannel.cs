namespace Versewheel.Engine.Rigs;

/// <summary>What a track changes about its part.</summary>
public enum RigChannel
{
    /// <summary>An offset from the rest position.</summary>
    Move,

    /// <summary>A factor on the rest scale.</summary>
    Scale,

    /// <summary>Degrees anticlockwise from the rest rotation.</summary>
    Turn,

    /// <summary>Degrees about the vertical axis.</summary>
    Flip,

    /// <summary>The opacity itself, so that a part hidden at rest can appear.</summary>
    Alpha,
    Sprite,
}
