using Versewheel.Engine.Geometry;

namespace Versewheel.Engine.Drawing;

/// <summary>A line with round ends and corners through points in world units.</summary>
public sealed class Polyline : Graphic
{
    private readonly List<Vector2> _points = [];
    private Stroke? _stroke;

    /// <summary>In canvas units.</summary>
    public float Width { get; set; } = 16;

    public IReadOnlyList<Vector2> Points => _points;

    public void Append(Vector2 point)
    {
        _points.Add(point);
        _stroke = null;
    }

    public void SetPoints(IEnumerable<Vector2> points)
    {
        Clear();
        _points.AddRange(points);
    }

    public void Clear()
    {
        _points.Clear();
        _stroke = null;
    }

    protected internal override void Draw(DrawList list)
    {
        if (_points.Count < 2)
            return;

        var color = Color.WithAlpha(Alpha * list.Alpha);
        if (_stroke is null || _stroke.Color != color || _stroke.Width != Width)
            _stroke = new Stroke([.. _points.Select(Screen.FromWorld)], Width, color);
        list.AddOnScreen(_stroke, _stroke.Bounds);
    }
}
