/*
 * Yields picture recipes for each vista, namely a sky, a far and a near layer and, where the vista
 * names one, a portal picture, and then for the drifters. The pictures are drawn by code, so the
 * inputs are source files, in one list that the recipes share. Painting waits for the recipes'
 * delegates; BakeLayer trims what it paints and BakePortal reframes it.
 */
using SkiaSharp;
using Versewheel.Content.Baking;
using Versewheel.Content.Scenery;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>The backgrounds' layers, the life that drifts over them, and their pictures in the portals.</summary>
public sealed class SceneryCookbook : ICookbook
{
    private const string Folder = "content/art/scenery";
    private const int Quality = 88;
    private const float PortalSide = 240;
    /// <summary>
    /// The width of scene that a portal shows, scaled down to PortalSide: 240 / 560, or about 0.43.
    /// </summary>
    private const float PortalView = 560;

    /// <summary>The source folders that every landscape depends on.</summary>
    public static readonly string[] Painters = ["paint", "sky", "land", "flora", "motifs"];

    public static string[] Sources(ContentTree tree, params string[] folders) =>
        [.. folders.SelectMany(folder => tree.Files($"{Folder}/{folder}"))];

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string[] inputs =
        [
            .. Sources(tree, [.. Painters, "places"]), tree.PathOf("tools/content/cookbooks/SceneryCookbook.cs"),
        ];
        Recipe Resource(string name, Func<byte[]> bake) =>
            new(ContentLayout.Resources, $"scenery/{name}", AssetKind.Picture, inputs, bake);

        foreach (var vista in Vistas.All)
        {
            yield return Resource(
                $"{vista.Name}/sky",
                () => PictureBaker.Bake(Vista.Screen, vista.PaintSky, Quality + 6, isOpaque: true));
            yield return Resource($"{vista.Name}/far", () => BakeLayer(vista.FarSize, vista.PaintFar));
            yield return Resource($"{vista.Name}/near", () => BakeLayer(vista.NearSize, vista.PaintNear));
            if (vista.Portal is { } portal)
            {
                yield return new Recipe(
                    "sprite/portalicon",
                    portal,
                    AssetKind.Picture,
                    inputs,
                    () => BakePortal(vista))
                { Atlas = "portalIcon" };
            }
        }

        foreach (var (name, size, paint) in Drifters.All)
            yield return Resource($"life/{name}", () => PictureBaker.Bake(size, paint));
    }

    // The empty rows above a layer would be blended every frame for nothing, so they are cut off.
    private static byte[] BakeLayer(Vector2 size, Action<SKCanvas> paint)
    {
        using var image = PictureBaker.Render(size, paint);
        using var pixels = image.PeekPixels();
        // The first non-zero byte's index over the bytes in a row gives its row, and size.Y /
        // image.Height turns that into drawing units. With 400 bytes a row, index 8100, size.Y 100
        // and height 200, the row is 20 and top is 10. Rounding down keeps the painted rows whole;
        // an empty image gives -1, which divides to 0, so nothing is cut.
        int top = (int)(pixels.GetPixelSpan().IndexOfAnyExcept((byte)0) / pixels.RowBytes * size.Y / image.Height);
        // The image is drawn top units higher, so the first kept row meets the new upper edge.
        return PictureBaker.Bake(
            size with { Y = size.Y - top },
            canvas => canvas.DrawImage(image, SKRect.Create(0, -top, size.X, size.Y), SKSamplingOptions.Default),
            Quality);
    }

    private static byte[] BakePortal(Vista vista) => PictureBaker.Bake(
        new Vector2(PortalSide),
        canvas =>
        {
            // Scale comes first so that the shift is in scene units: a focus at (700, 300) moves
            // by (-420, -20) to (280, 280), which scales to (120, 120), the picture's centre.
            canvas.Scale(PortalSide / PortalView);
            canvas.Translate((PortalView / 2) - vista.Focus.X, (PortalView / 2) - vista.Focus.Y);
            vista.Paint(canvas);
        },
        Quality,
        isOpaque: true);
}
