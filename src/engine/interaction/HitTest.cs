/*
 * Finds hits by walking the flattened scene's graphics from last to first, keeping those that take
 * the pointer, cover the point and show through their clips. Both public methods share this walk
 * over the current stage: without a list it stops at the first hit, with one it gathers them all.
 */
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Rendering;

namespace Versewheel.Engine.Interaction;

/// <summary>Which hit targets lie under a screen point. The input switch plays no part in it.</summary>
public static class HitTest
{
    private static readonly PerLaunch<FlatScene> Scene = new(() => new FlatScene());

    /// <summary>The frontmost, or null.</summary>
    public static Node? Top(Vector2 screenPoint) => Search(screenPoint, null);

    /// <summary>All of them, front to back.</summary>
    public static List<Node> All(Vector2 screenPoint)
    {
        List<Node> hits = [];
        Search(screenPoint, hits);
        return hits;
    }

    internal static Node? Search(FlatScene scene, ReadOnlySpan<PlacedGraphic> graphics, Vector2 point, List<Node>? all)
    {
        for (int i = graphics.Length - 1; i >= 0; i--)
        {
            ref readonly var placed = ref graphics[i];
            if (!placed.TakesPointer || !placed.Graphic.IsHitTarget
                || !Covers(placed.Rect, 0, placed.ToScreen, point) || !Shows(scene, placed.Clip, point))
                continue;
            if (all is null)
                return placed.Graphic.Node;
            all.Add(placed.Graphic.Node);
        }

        return null;
    }

    private static Node? Search(Vector2 point, List<Node>? all) =>
        Search(Scene.Value, Scene.Value.Flatten(Stage.Current), point, all);

    /// <summary>
    /// The point must lie inside the clip and, by recursion, each of its parents, until Clip.None
    /// ends the chain.
    /// </summary>
    private static bool Shows(FlatScene scene, int index, Vector2 point) => index == Clip.None
        || (scene.Clips[index] is var clip
            && Covers(clip.Area, clip.Radius, clip.ToScreen, point)
            && Shows(scene, clip.Parent, point));

    private static bool Covers(Rect area, float radius, in Matrix3x2 toScreen, Vector2 point)
    {
        // A transform squashed to zero scale has no inverse, so it covers nothing.
        if (!Matrix3x2.Invert(toScreen, out var toLocal))
            return false;

        var local = Vector2.Transform(point, toLocal);
        // Rounds the corners: with radius 10 on an area from 0 to 100, (2, 2) clamps to (10, 10),
        // about 11.3 away, and misses.
        var core = area.Grown(-radius);
        return area.Contains(local)
            && (radius <= 0 || Vector2.Distance(local, Vector2.Clamp(local, core.Min, core.Max)) <= radius);
    }
}
