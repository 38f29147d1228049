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

    public void Append(Vector2 point) => _points.Add(point);

    public void SetPoints(IEnumerable<Vector2> points)
    {
        Clear();
        _points.AddRange(points);
    }

    public void Clear() => _points.Clear();

    protected internal override void Draw(DrawList list)
    {
        if (_points.Count < 2)
            return;

        var color = Color.WithAlpha(Alpha * list.Alpha);
        if (_stroke is null || _stroke.Color != color || _stroke.Width != Width || !IsStroked(_stroke.Points))
            _stroke = new Stroke(OnScreen(), Width, color);
        list.AddOnScreen(_stroke, _stroke.Bounds);
    }

    private Vector2[] OnScreen()
    {
        var points = new Vector2[_points.Count];
        for (int i = 0; i < points.Length; i++)
            points[i] = Screen.FromWorld(_points[i]);
        return points;
    }

    // A line that is drawn again through the same points, as one that follows a finger mostly is, keeps its stroke
    // and so is neither stroked nor painted again.
    private bool IsStroked(Vector2[] stroked)
    {
        if (stroked.Length != _points.Count)
            return false;
        for (int i = 0; i < stroked.Length; i++)
        {
            if (stroked[i] != Screen.FromWorld(_points[i]))
                return false;
        }

        return true;
    }
}
