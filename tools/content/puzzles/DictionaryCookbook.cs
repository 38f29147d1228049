/*
 * Bakes the lexicon into one JSON object that maps each word to a list of its senses. Recipes
 * loads the lexicon only inside the callback, and Bake does the conversion.
 */
using System.Text.Json;
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles.Words;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Puzzles;

/// <summary>The built-in dictionary: the lexicon as the records that the dictionary service would send.</summary>
public sealed class DictionaryCookbook : ICookbook
{
    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string lexicon = tree.PathOf(PuzzleFiles.Lexicon);
        string[] inputs =
        [
            lexicon,
            tree.PathOf("tools/content/puzzles/DictionaryCookbook.cs"),
            tree.PathOf("tools/content/puzzles/words/Lexicon.cs"),
        ];
        yield return new Recipe(
            ContentLayout.Resources,
            "Dictionary/dict_cache",
            AssetKind.Text,
            inputs,
            () => Bake(Lexicon.Load(lexicon)));
    }

    /// <summary>
    /// Each key is repeated as the word inside its senses, both in lower case. Two entries that
    /// differ only in case would give the same key, and ToDictionary would throw.
    /// </summary>
    internal static byte[] Bake(Lexicon lexicon) => JsonSerializer.SerializeToUtf8Bytes(lexicon.Words.ToDictionary(
        word => word.ToLowerInvariant(),
        word => lexicon.SensesOf(word).Select(sense => new
        {
            word = word.ToLowerInvariant(),
            partOfSpeech = sense.PartOfSpeech,
            text = sense.Definition,
        })));
}
