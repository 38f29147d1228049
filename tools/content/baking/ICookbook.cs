namespace Versewheel.Content.Baking;

/// <summary>Lists the assets made from one kind of source. Listing must be quick: the work is in each recipe.</summary>
public interface ICookbook
{
    IEnumerable<Recipe> Recipes(ContentTree tree);
}
