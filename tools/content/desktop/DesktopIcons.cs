using SkiaSharp;
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Content.Scenery;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Desktop;

/// <summary>
/// The window's icon as PNG files for a Linux desktop's menu, laid out as the icon theme's folders are, which the
/// published folder's install step copies under the user's data folder.
/// </summary>
public static class DesktopIcons
{
    /// <summary>The icon's name, which the desktop entry gives; it is the window's class too.</summary>
    public const string Name = "org.versewheel.game";

    public static readonly int[] Sides = [48, 64, 128, 256, 512];

    public static string Folder(ContentTree tree) => tree.PathOf("artifacts/desktop/icons");

    /// <returns>How many files were written: only those that have changed are.</returns>
    public static int Write(ContentTree tree, BakeCache cache)
    {
        string[] inputs =
        [
            .. SceneryCookbook.Sources(tree, "paint", "brand"), tree.PathOf("tools/content/desktop/DesktopIcons.cs"),
        ];
        int written = 0;
        foreach (int side in Sides)
        {
            string name = $"hicolor/{side}x{side}/apps/{Name}.png";
            var recipe = new Recipe("desktop", name, AssetKind.Picture, inputs, () => Png(side));
            byte[] bytes = cache.Bake(recipe);
            string file = Path.Combine(Folder(tree), name);
            if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
                continue;

            BakeCache.Replace(file, bytes);
            written++;
        }

        return written;
    }

    private static byte[] Png(int side)
    {
        using var image = PictureBaker.Render(
            new Vector2(side), canvas => Brand.Emblem(canvas, side, margin: 0), scale: 1);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
