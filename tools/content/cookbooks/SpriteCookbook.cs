/*
 * Bakes each sprite into a resource and, for the folders in AtlasOfFolder, offers the same bytes
 * again as part of an atlas. Files whose names start with an underscore get no recipe; they fill
 * the SvgLibrary that the other files are baked with, and so count among every sprite's inputs.
 */
using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>
/// Every SVG sprite as the resource "art/FOLDER/NAME"; four of the folders are also packed as atlases.
/// </summary>
public sealed class SpriteCookbook : ICookbook
{
    private const string Folder = "content/art/sprites";

    private static readonly Dictionary<string, (string Bundle, string Atlas)> AtlasOfFolder = new()
    {
        ["common"] = ("sprite/ab_common", "spriteCommon"),
        ["shop"] = ("dialog/sprite/shop", "ShopDialog"),
        ["badges"] = ("sprite/badges", "spriteBadges"),
        ["avatars"] = ("sprite/avatar", "spriteAvatar"),
    };

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        var files = tree.Files(Folder, "*.svg").ToLookup(file => Path.GetFileName(file).StartsWith('_'));
        string[] shared = [.. files[true]];
        string[] code =
            [.. tree.Files("tools/content/baking", "Svg*.cs"), tree.PathOf("tools/content/baking/PictureBaker.cs")];
        // Built at the first bake and then shared, so listing the recipes reads no SVG.
        var library = new Lazy<SvgLibrary>(() => new SvgLibrary(shared.Select(File.ReadAllText)));

        foreach (string file in files[false])
        {
            string name = tree.NameOf(file, Folder);
            // The atlas recipe copies this delegate, so both share one rendering.
            var baked = new Lazy<byte[]>(() => SvgBaker.Bake(File.ReadAllText(file), library.Value));
            // "shop/coin" becomes "art/shop/coin", while a file outside any subfolder keeps its
            // bare name.
            string path = name.Contains('/') ? $"art/{name}" : name;
            var recipe = new Recipe(
                ContentLayout.Resources, path, AssetKind.Picture, [file, .. shared, .. code], () => baked.Value);
            yield return recipe;

            // The first folder picks the atlas, and the sprite goes in under its last segment
            // alone.
            if (AtlasOfFolder.TryGetValue(name.Split('/')[0], out var home))
                yield return recipe with { Bundle = home.Bundle, Atlas = home.Atlas, Name = Path.GetFileName(name) };
        }
    }
}
