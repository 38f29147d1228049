/*
 * Copies the one catalogue file unchanged, under the bundle path and asset name that the game's
 * constants give.
 */
using Versewheel.Content.Baking;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Content.Cookbooks;

/// <summary>The catalogue of packs, as it stands.</summary>
public sealed class IapCookbook : ICookbook
{
    public const string File = "content/tables/iap/iap.json";

    public IEnumerable<Recipe> Recipes(ContentTree tree) =>
        [Recipe.Copy(Const.AssetBundle.Path.IAP_CONFIG, Const.AssetBundle.Name.IAP_CONFIG, tree.PathOf(File))];
}
