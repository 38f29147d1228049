using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Physics;

/// <summary>
/// Makes its node's rectangle solid to the queries of <see cref="Colliders"/>: an area in the plane, and in space a
/// panel without thickness at the node's depth. Only while it is enabled on an active node.
/// </summary>
public sealed class Collider : Component
{
    /// <summary>Its node's rectangle in world units, turned and scaled as it is drawn.</summary>
    internal Quad Quad
    {
        get
        {
            var node = Node;
            var rect = node.Rect;
            return new Quad(
                node.ToWorld(rect.Min),
                node.ToWorld(new Vector2(rect.XMax, rect.Y)),
                node.ToWorld(rect.Max),
                node.ToWorld(new Vector2(rect.X, rect.YMax)));
        }
    }

    protected override void OnEnabled() => Colliders.Running.Add(this);

    protected override void OnDisabled() => Colliders.Running.Remove(this);
}
