using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Scenes.Map.List;

namespace Versewheel.Scenes.Map.Items;

/// <summary>What the items of the level list are built from.</summary>
internal static class MapPieces
{
    public const string TrailName = "Trail";

    /// <summary>An item: the dots that lead up to it, and a button that shows <paramref name="face"/>.</summary>
    public static Node Item(ALevelBaseItemView view, float width, float height, params StageObject[] face) =>
        new(view.GetType().Name, Place.Center(width, height))
        {
            view,

            // Beneath all items, since a neighbour that grows must cover the dots.
            new Node(TrailName, Place.Left(-LevelListPanel.Gap / 2, 0, 0, 0))
            {
                new DrawOrder(Const.Canvas.Layer.DEFAULT, -1), Dot(-9), Dot(9),
            },
            new Node("ContentPanel") { Buttons.Bare("Content", null).At(Place.Center(width, height)).Showing(face) },
        };

    /// <summary>A copy of a built-in template.</summary>
    public static Node? Spawn(string name, Node? parent) =>
        ResourcesManager.instance.Load<Template>(name)?.Instantiate(parent);

    private static Image Dot(float x) => new Image(Surfaces.Chip).At("Dot", Place.Center(x, 0, 9, 9));
}
