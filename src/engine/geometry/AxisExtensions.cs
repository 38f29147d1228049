namespace Versewheel.Engine.Geometry;

/// <summary>Lets one piece of code serve both rows and columns.</summary>
public static class AxisExtensions
{
    public static Axis Other(this Axis axis) => axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    public static float Of(this Axis axis, Vector2 vector) => vector[(int)axis];

    public static Vector2 Replace(this Axis axis, Vector2 vector, float value) => vector.WithElement((int)axis, value);

    /// <summary>The sign of reading order on the axis: rightwards, or downwards.</summary>
    public static float Forward(this Axis axis) => axis == Axis.Horizontal ? 1 : -1;

    /// <summary>The share of the spare room that comes first.</summary>
    public static float Share(this Align align) => (int)align / 2f;
}
