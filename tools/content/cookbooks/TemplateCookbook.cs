using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>Lists each of the game's templates by name in the bundle that its attribute gives.</summary>
public sealed class TemplateCookbook : ICookbook
{
    public IEnumerable<Recipe> Recipes(ContentTree tree) => VersewheelGame.Definition.Templates.All
        .Where(entry => entry.Bundle is not null)
        .Select(entry =>
            new Recipe(entry.Bundle!.ToLowerInvariant(), entry.Template.Name, AssetKind.Template, [], () => []));
}
