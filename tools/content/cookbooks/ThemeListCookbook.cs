using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Content.Cookbooks;

/// <summary>The list that says which background each theme has.</summary>
public sealed class ThemeListCookbook : ICookbook
{
    public IEnumerable<Recipe> Recipes(ContentTree tree) =>
        [Recipe.Copy(ContentLayout.Resources, Const.Resources.THEME_CONFIG, tree.PathOf("content/tables/theme.json"))];
}
