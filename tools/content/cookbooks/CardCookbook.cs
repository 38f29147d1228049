using Versewheel.Content.Baking;
using Versewheel.Content.Scenery;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>
/// The card pictures: an atlas for each theme's verses, one for each month of the daily challenge, the house ads', and
/// the vignettes that lie at the foot of a drawer.
/// </summary>
public sealed class CardCookbook : ICookbook
{
    private const int Quality = 91;

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string[] inputs =
            [
                .. SceneryCookbook.Sources(tree, [.. SceneryCookbook.Painters, "cards"]),
                tree.PathOf("tools/content/cookbooks/CardCookbook.cs")];
        Recipe Picture(Card card, string bundle, string? atlas) =>
            new(
                bundle,
                card.Name,
                AssetKind.Picture,
                inputs,
                () => PictureBaker.Bake(Card.Size, card.Paint, Quality, isOpaque: true))
            {
                Atlas = atlas,
            };

        foreach (var card in Card.Read(tree, Card.VerseTable))
            yield return Picture(card, $"sprite/cards/{SetOf(card)}", SetOf(card));

        foreach (var card in Card.Read(tree, Card.DailyTable))
            yield return Picture(card, $"dc/{SetOf(card)}", "DC_sprites");

        // The house ads' own pictures, one for each kind of ad, apart from any card that a player collects.
        foreach (var card in Card.Read(tree, Card.HouseTable))
        {
            yield return Picture(card, ContentLayout.Resources, atlas: null) with
            {
                Name = $"{Art.Folder}house/{card.Name}",
            };
        }

        foreach (var card in Card.Read(tree, Card.VignetteTable))
        {
            yield return new Recipe(
                ContentLayout.Resources,
                $"{Art.Folder}vignettes/{card.Name}",
                AssetKind.Picture,
                inputs,
                () => PictureBaker.Bake(Card.Size, card.PaintVignette, Quality));
        }
    }

    // "hope_3" belongs to "hope", and "dc_04_2" to "dc_04".
    private static string SetOf(Card card) => card.Name[..card.Name.LastIndexOf('_')];
}
