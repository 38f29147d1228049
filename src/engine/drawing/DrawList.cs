using Versewheel.Engine.Geometry;
using Versewheel.Engine.Rendering;

namespace Versewheel.Engine.Drawing;

/// <summary>Collects one frame's sprites from the graphics, back to front.</summary>
public sealed class DrawList
{
    private const float Invisible = 1f / 512;

    private PlacedGraphic _current;
    private bool _isSteady;
    private bool _holdsShape;

    /// <summary>The rectangle of the node being drawn.</summary>
    public Rect Rect => _current.Rect;

    /// <summary>The opacity that the node inherits, which <c>Add</c> applies.</summary>
    public float Alpha => _current.Alpha;

    internal FlatScene Scene { get; } = new();

    internal List<DrawCommand> Commands { get; } = [];

    /// <summary>Draws a sprite over <paramref name="area"/> of the node's space.</summary>
    public void Add(Sprite sprite, Rect area, Color tint) =>
        Add(sprite, area, tint, _current.ToScreen, _isSteady, _holdsShape);

    /// <summary>
    /// Draws a piece that moves by itself, such as a particle. Keep its area fixed and vary its matrix.
    /// </summary>
    public void Add(Sprite sprite, Rect area, Color tint, in Matrix3x2 toNode) =>
        Add(sprite, area, tint, toNode * _current.ToScreen, isSteady: false, holdsShape: false);

    /// <summary>
    /// As <see cref="Add(Sprite, Rect, Color, in Matrix3x2)"/>, for a piece that does not follow its node.
    /// </summary>
    public void AddInScreenSpace(Sprite sprite, Rect area, Color tint, in Matrix3x2 toScreen) =>
        Add(sprite, area, tint, toScreen, isSteady: false, holdsShape: false);

    /// <summary>Clips the rest of this graphic to an area, or to a clockwise share of it.</summary>
    public void ClipTo(Rect area, float sweep = 1) =>
        _current = _current with { Clip = Scene.AddClip(_current.Clip, _current.ToScreen, area, 0, sweep) };

    internal void AddOnScreen(Stroke stroke, Rect area) =>
        Commands.Add(new DrawCommand(
            stroke, area, Matrix3x2.Identity, Color.White, 0, false, _current.Clip, false, false, _current.IsBackdrop,
            _current.IsDecoration));

    /// <param name="stage">The stage to draw.</param>
    /// <param name="isStill">True for a single picture, where everything counts as being at rest.</param>
    internal void Collect(Stage stage, bool isStill)
    {
        Commands.Clear();
        foreach (ref readonly var placed in Scene.Flatten(stage))
        {
            if (placed.Alpha < Invisible)
                continue;

            _current = placed;
            var shape = new Vector4(placed.ToScreen.M11, placed.ToScreen.M12, placed.ToScreen.M21, placed.ToScreen.M22);
            var last = placed.Graphic.LastShape;
            _holdsShape = isStill || last == default || last == shape;
            _isSteady = _holdsShape || AxisScales(last) == AxisScales(shape);
            if (!isStill)
                placed.Graphic.LastShape = shape;
            EngineConsole.Guard(static list => list._current.Graphic.Draw(list), this);
        }
    }

    private static Vector2 AxisScales(Vector4 shape) =>
        new(float.Hypot(shape.X, shape.Y), float.Hypot(shape.Z, shape.W));

    private void Add(Sprite sprite, Rect area, Color tint, in Matrix3x2 toScreen, bool isSteady, bool holdsShape)
    {
        var graphic = _current.Graphic;
        tint = tint.WithAlpha(Math.Min(1, tint.A * Alpha));
        if (tint.A >= Invisible && !area.IsEmpty)
        {
            Commands.Add(new DrawCommand(
                sprite, area, toScreen, tint, graphic.Grey, graphic.IsAdditive, _current.Clip, isSteady, holdsShape,
                _current.IsBackdrop, _current.IsDecoration));
        }
    }
}
