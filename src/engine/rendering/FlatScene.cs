/*
 * Walks the stage's node tree depth first and turns each enabled graphic on an active node into a
 * PlacedGraphic, sorted from bottom to top. Flatten starts the walk, Visit hands inherited state
 * down by value, and VisitComponents applies a node's components to that state before placing its
 * graphics. Clips are stored as a chain of indices into Clips, which Flatten empties along with
 * the graphics, so an index from one call means nothing after the next.
 */
using System.Runtime.InteropServices;
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Geometry;
using Versewheel.Engine.Graph;
using Versewheel.Engine.Interaction;

namespace Versewheel.Engine.Rendering;

/// <summary>
/// The active graphics in drawing order. Drawing and hit testing both read it, so they cannot disagree.
/// </summary>
internal sealed class FlatScene
{
    private const int OrderRange = 1 << 16;

    private readonly List<PlacedGraphic> _graphics = [];
    private readonly List<long> _keys = [];
    private string[] _layers = [];

    public List<Clip> Clips { get; } = [];

    /// <summary>
    /// The span looks straight into the reused list, so it holds only until the next call.
    /// </summary>
    public ReadOnlySpan<PlacedGraphic> Flatten(Stage stage)
    {
        _graphics.Clear();
        _keys.Clear();
        Clips.Clear();
        _layers = stage.Game.SortingLayers;
        var top = new Inherited(
            Screen.Canvas, Matrix3x2.CreateTranslation(Screen.Size / 2), 1, Clip.None, true, RankOf(0, 0), false);
        foreach (var root in stage.RootList)
            Visit(root, top);

        var graphics = CollectionsMarshal.AsSpan(_graphics);
        // Sorting is unstable, but the keys are distinct because their low half is the visit
        // index, so equal ranks keep tree order.
        CollectionsMarshal.AsSpan(_keys).Sort(graphics);
        return graphics;
    }

    public int AddClip(int parent, in Matrix3x2 toScreen, Rect area, float radius, float sweep)
    {
        var bounds = area.Transformed(toScreen);
        // Takes in the parent's hash, so a change to an outer clip also changes those nested in
        // it.
        int hash = HashCode.Combine(toScreen, area, radius, sweep, parent == Clip.None ? 0 : Clips[parent].Hash);
        // At most half the shorter side: a 100 by 40 area asked for 30 gets 20.
        radius = Math.Min(radius, Math.Min(area.Width, area.Height) / 2);
        Clips.Add(new Clip(
            parent, toScreen, area, radius, sweep,
            parent == Clip.None ? bounds : bounds.Intersect(Clips[parent].Bounds), hash));
        return Clips.Count - 1;
    }

    /// <summary>
    /// Layer outweighs order: layer 1 with order -5 gives 65536 + 32763 = 98299, above anything in
    /// layer 0.
    /// </summary>
    private static int RankOf(int layer, int order) =>
        (layer * OrderRange) + Math.Clamp(order + (OrderRange / 2), 0, OrderRange - 1);

    private void Visit(Node node, Inherited state)
    {
        if (!node.Active)
            return;

        // Must come before the next line, since both need the parent's rectangle.
        state.ToScreen = node.MatrixIn(state.Rect) * state.ToScreen;
        state.Rect = node.RectIn(state.Rect);
        state.Alpha *= node.Alpha;
        var mask = node.Components.Count > 0 ? VisitComponents(node.Components, ref state) : null;
        // Added after the node's own graphics are placed, so a mask cuts only its descendants.
        if (mask is not null)
            state.Clip = AddClip(state.Clip, state.ToScreen, state.Rect, mask.Radius, 1);
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], state);
    }

    private Mask? VisitComponents(IReadOnlyList<Component> components, ref Inherited state)
    {
        Mask? mask = null;
        HitTester? tester = null;
        for (int i = 0; i < components.Count; i++)
        {
            state.IsDecoration |= components[i] is { MarksDecoration: true, Enabled: true };
            switch (components[i])
            {
                case DrawOrder { Overrides: true, Enabled: true } order:
                    // A layer name that is not listed falls back to layer 0.
                    state.Rank = RankOf(Math.Max(0, Array.IndexOf(_layers, order.Layer)), order.Order);
                    (state.Clip, state.TakesPointer) = (Clip.None, false);
                    break;
                case HitTester found:
                    tester = found;
                    break;
                case Mask { Enabled: true } found:
                    mask = found;
                    break;
            }
        }

        // Settled after the loop, so a tester, even a disabled one, outranks a DrawOrder wherever
        // it stands among the components.
        state.TakesPointer = tester?.Enabled ?? state.TakesPointer;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is not Graphic { Enabled: true } graphic)
                continue;
            _keys.Add(((long)state.Rank << 32) + _graphics.Count);
            _graphics.Add(new PlacedGraphic(
                graphic, state.Rect, state.ToScreen, state.Alpha, state.Clip, state.TakesPointer,
                state.Rank < RankOf(0, 0), state.IsDecoration || graphic.IsDecoration));
        }

        return mask;
    }

    private record struct Inherited(
        Rect Rect, Matrix3x2 ToScreen, float Alpha, int Clip, bool TakesPointer, int Rank, bool IsDecoration);
}
