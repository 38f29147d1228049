using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Rendering;

namespace Versewheel.Engine.Interaction;

/// <summary>What a player could see and tap right now, for hosts that play without one.</summary>
public static class Survey
{
    private const float FaintestSeen = 0.05f;

    private static readonly PerLaunch<FlatScene> Scene = new(() => new FlatScene());
    private static readonly float[] Shares = [0.5f, 0.35f, 0.65f, 0.2f, 0.8f, 0.04f, 0.96f];

    // Where in a rectangle to try a tap, from the middle outwards.
    private static readonly Vector2[] Probes = [.. Shares
        .SelectMany(y => Shares.Select(x => new Vector2(x, y)))
        .OrderBy(probe => Vector2.Distance(probe, new Vector2(0.5f)))];

    /// <summary>The graphics of a kind that show on the screen, from back to front, covered or not.</summary>
    public static List<T> Visible<T>()
        where T : Graphic
    {
        List<T> visible = [];
        var scene = Scene.Value;
        foreach (ref readonly var placed in scene.Flatten(Stage.Current))
        {
            if (placed.Graphic is T graphic
                && placed.Alpha * graphic.Alpha >= FaintestSeen
                && !ShownPart(scene, placed).IsEmpty)
            {
                visible.Add(graphic);
            }
        }

        return visible;
    }

    /// <summary>Each control that a tap would click, from back to front, with a screen point that reaches it.</summary>
    public static List<(Component Control, Vector2 Point)> Controls()
    {
        List<(Component Control, Vector2 Point)> controls = [];
        var scene = Scene.Value;
        var graphics = scene.Flatten(Stage.Current);
        foreach (var placed in graphics)
        {
            if (!placed.Graphic.IsHitTarget
                || PointerRouter.Handlers<IClickHandler>(placed.Graphic.Node) is not { } owner
                || controls.Exists(known => known.Control.Node == owner))
                continue;

            var area = ShownPart(scene, placed);
            for (int i = 0; i < Probes.Length && !area.IsEmpty; i++)
            {
                var point = Vector2.Round(area.Min + (area.Size * Probes[i]));
                if (PointerRouter.Handlers<IClickHandler>(HitTest.Search(scene, graphics, point, null)) != owner)
                    continue;
                if (Input.ControlAt(point) is { } control)
                    controls.Add((control, point));
                break;
            }
        }

        return controls;
    }

    private static Rect ShownPart(FlatScene scene, in PlacedGraphic placed)
    {
        var rect = placed.Graphic is Text.Label { IsHitTarget: false } label ? label.TextRect : placed.Rect;
        var area = rect.Transformed(placed.ToScreen).Intersect(new Rect(Vector2.Zero, Screen.Size));
        return placed.Clip == Clip.None ? area : area.Intersect(scene.Clips[placed.Clip].Bounds);
    }
}
