/*
 * Yields three picture recipes through the local function Mark, which fixes the bundle, the name's
 * prefix and the shared inputs, and leaves the drawing to a callback that runs at baking time.
 */
using SkiaSharp;
using Versewheel.Content.Baking;
using Versewheel.Content.Scenery;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>The logo's emblem and wordmark, and the window's icon.</summary>
public sealed class BrandCookbook : ICookbook
{
    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string font = Path.Combine(FontCookbook.Folder, "OpenSans-ExtraBold.ttf");
        // The wordmark is drawn with the font, so the font file is an input; the emblem and icon
        // share the list.
        string[] inputs = [font, .. SceneryCookbook.Sources(tree, "paint", "brand")];
        Recipe Mark(string name, Vector2 size, Action<SKCanvas> paint) =>
            new(
                ContentLayout.Resources,
                $"art/brand/{name}",
                AssetKind.Picture,
                inputs,
                () => PictureBaker.Bake(size, paint));

        yield return Mark("emblem", new Vector2(180), canvas => Brand.Emblem(canvas, 180, margin: 0.045f));
        yield return Mark("icon", new Vector2(128), canvas => Brand.Emblem(canvas, 128, margin: 0));
        yield return Mark("wordmark", Brand.WordmarkSize, canvas => Brand.Wordmark(canvas, font));
    }
}
