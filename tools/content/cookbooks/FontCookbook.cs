using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>The typefaces that the build copied beside this tool, as the resources "fonts/NAME".</summary>
public sealed class FontCookbook : ICookbook
{
    public static string Folder => Path.Combine(AppContext.BaseDirectory, "fonts");

    public IEnumerable<Recipe> Recipes(ContentTree tree) => tree.Files(Folder, "*.ttf")
        .Select(file => Recipe.Copy(ContentLayout.Resources, $"fonts/{Path.GetFileNameWithoutExtension(file)}", file));
}
