using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>
/// The settings assets: content/settings/NAME.json becomes the resource "NAME/NAME", but for the A/B default.
/// </summary>
public sealed class SettingsCookbook : ICookbook
{
    private const string Folder = "content/settings";

    public IEnumerable<Recipe> Recipes(ContentTree tree) =>
        from file in tree.Files(Folder, "*.json")
        let name = tree.NameOf(file, Folder)
        select Recipe.Copy(
            ContentLayout.Resources, name == "ABTest" ? "ABTest/config-android" : $"{name}/{name}", file);
}
