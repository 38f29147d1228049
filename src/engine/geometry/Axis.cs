namespace Versewheel.Engine.Geometry;

/// <summary>The direction in which a row, a list or a slider runs.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
