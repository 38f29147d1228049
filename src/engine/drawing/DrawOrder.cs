using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Drawing;

/// <summary>
/// Lifts a subtree out of tree order onto a named layer, and out of the masks above it. While it overrides, the
/// subtree takes the pointer only if its node also has a <see cref="Interaction.HitTester"/>.
/// </summary>
public sealed class DrawOrder(string layer, int order = 0) : Component
{
    /// <summary>On the default layer, and not yet overriding.</summary>
    public DrawOrder()
        : this(Stage.Current.Game.SortingLayers[0]) => Overrides = false;

    public string Layer { get; set; } = layer;

    /// <summary>Within the layer. Below 0 on the first layer is the backdrop, which a wide window continues.</summary>
    public int Order { get; set; } = order;

    public bool Overrides { get; set; } = true;
}
