using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Rendering;

/// <summary>One link in a chain of masks.</summary>
/// <param name="Parent">The index of the mask around this one, or <see cref="None"/>.</param>
/// <param name="ToScreen">From the space of <paramref name="Area"/> to screen points.</param>
/// <param name="Area">The rectangle that shows.</param>
/// <param name="Radius">Its corner radius.</param>
/// <param name="Sweep">The share of a clockwise turn that shows; 1 for all of it.</param>
/// <param name="Bounds">The screen rectangle that the whole chain leaves.</param>
/// <param name="Hash">Identifies the whole chain from one frame to the next.</param>
internal readonly record struct Clip(
    int Parent, Matrix3x2 ToScreen, Rect Area, float Radius, float Sweep, Rect Bounds, int Hash)
{
    public const int None = -1;
}
