/*
 * Sorts the baked pictures by path onto three contact sheets, for backgrounds, cards and all other
 * sprites, then writes the sheets and lists their files.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Sheets;

namespace Versewheel.Content.Verbs;

/// <summary>Shows all the baked art at a glance, for judging it side by side.</summary>
public sealed class SheetVerb : IVerb
{
    public string Name => "sheet";

    public string Usage =>
        "DIR [WORD] - writes contact sheets of the backgrounds, cards and sprites whose path holds WORD";

    public int Run(ContentTree tree, string[] arguments)
    {
        if (arguments.Length is not (1 or 2))
            throw new ContentException($"usage: {Name} {Usage}");

        var backgrounds = new ContactSheet("backgrounds", new Vector2(360, 640), columns: 4, rows: 2);
        var cards = new ContactSheet("cards", new Vector2(240), columns: 8, rows: 5);
        var sprites = new ContactSheet("sprites", new Vector2(150), columns: 10, rows: 7);
        var pictures = BakedPictures.All(tree).ToDictionary();
        string word = arguments.ElementAtOrDefault(1) ?? "";
        // The match is case-sensitive and covers the whole path, folders included.
        foreach (var (path, picture) in pictures.Where(pair => pair.Key.Contains(word, StringComparison.Ordinal)))
        {
            switch (path.Split('/'))
            {
                case ["scenery", var place, "sky"]:
                    // The other two layers come from the unfiltered dictionary, so a word that
                    // matches only the sky still gives a complete background. A place that lacks
                    // either layer throws here.
                    backgrounds.Add(
                        place, picture, pictures[$"scenery/{place}/far"], pictures[$"scenery/{place}/near"]);
                    break;
                // These layers appear together with their sky. Without this case they would land
                // among the sprites.
                case ["scenery", _, "far" or "near"]:
                    break;
                case ["sprite", "cards", ..] or ["dc", ..]:
                    cards.Add(picture.Name, picture);
                    break;
                default:
                    sprites.Add(picture.Name, picture);
                    break;
            }
        }

        // The spread runs Write for all three sheets, so the files exist before their count is
        // tested.
        List<string> files = [.. new[] { backgrounds, cards, sprites }.SelectMany(sheet => sheet.Write(arguments[0]))];
        if (files.Count == 0)
            throw new ContentException($"No baked picture has \"{word}\" in its path.");

        files.ForEach(Console.WriteLine);
        return 0;
    }
}
