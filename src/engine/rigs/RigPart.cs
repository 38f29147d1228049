using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Rigs;

/// <summary>One joint of a rig in its rest pose, and what it shows, if anything.</summary>
public sealed record RigPart(string Name)
{
    /// <summary>The index of the part it hangs from; none for a part on the player's own node.</summary>
    public int? Parent { get; init; }

    public string? Sprite { get; init; }

    /// <summary>The size to stretch the sprite to; its own when not given.</summary>
    public Vector2? Size { get; init; }

    /// <summary>The point of the sprite it is placed by, from (0, 0) at its bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>Shifts the joint from the pivot, leaving the sprite where it is.</summary>
    public Vector2 Hinge { get; init; }

    /// <summary>Where the pivot is, from its parent's joint.</summary>
    public Vector2 Position { get; init; }

    public Vector2 Scale { get; init; } = Vector2.One;

    public float Rotation { get; init; }

    public float Alpha { get; init; } = 1;

    public Color Color { get; init; } = Color.White;

    public bool IsAdditive { get; init; }
}
