namespace Versewheel.Engine.Geometry;

/// <summary>An axis-aligned box in space, given by its lowest corner and its size.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Size)
{
    public Vector3 Max => Min + Size;

    public Vector3 Center => Min + (Size / 2);

    public static Bounds Around(Vector3 center, Vector3 size) => new(center - (size / 2), size);
}
