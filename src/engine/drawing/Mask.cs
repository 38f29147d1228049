using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Drawing;

/// <summary>
/// Clips the drawing and hit tests of its node's descendants to the node's rectangle, rounded at will.
/// </summary>
public sealed class Mask(float radius = 0) : Component
{
    /// <summary>The corner radius; <see cref="Shape.Round"/> makes a circle or a pill.</summary>
    public float Radius { get; set; } = radius;
}
