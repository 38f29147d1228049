/*
 * Draws one stretch of the letter line by handing world points to a polyline 18 units wide. A line
 * is either built up with Clear and then AppendPosition, or drawn whole, where DrawSmooth first
 * runs the points through LineUtil.
 */
namespace Versewheel.Play.Shared;

/// <summary>A piece of the line that joins letters. Its points are world positions.</summary>
public sealed class LineController : Component, ITemplate
{
    public Polyline lineRenderer { get; } = new() { Width = 18 };

    public Node Build() => new(nameof(LineController), Place.Point) { lineRenderer, this };

    public void SetRendererColor(Color color) => lineRenderer.Color = color;

    public void AppendPosition(Vector2 point) => lineRenderer.Append(point);

    public void Clear() => lineRenderer.Clear();

    public void DrawPosition(IEnumerable<Vector2> points) => lineRenderer.SetPoints(points);

    public void DrawSmooth(Vector2[] points, int smooth) => DrawPosition(LineUtil.GetSmoothPoints(points, smooth));
}
