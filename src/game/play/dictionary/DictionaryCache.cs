/*
 * Gathers the words missing from the table, queries them all, and writes the file once the last
 * answer is in. The callbacks share the table and one counter, and Store puts each usable result
 * into the table. When no word is missing no callback runs, and the file is left untouched.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Versewheel.Levels;

namespace Versewheel.Play.Dictionary;

/// <summary>
/// A developer's tool, not part of the running game: fills a definitions table from the service.
/// It needs the debug flag.
/// </summary>
public static class DictionaryCache
{
    private const int CACHE_LEVEL = 30;
    private const string Tag = "cache_word";

    private static string TARGET_PATH => Path.Combine(Device.DataFolder, "Game/Editor/AB_Config/dict_cache.json");

    /// <summary>
    /// Looks up the placed words of the first levels that the file, which must exist, does not hold yet.
    /// </summary>
    public static void Cache()
    {
        // Makes the answers JSON records. Without it the table would receive rich text, which Read
        // cannot parse.
        DictWordQueryTask.instance.cacheDebug = true;
        var table = JsonNode.Parse(File.ReadAllText(TARGET_PATH))!.AsObject();
        var words = MissingWords(table);
        Log.I(Tag, "wordCount:" + words.Count);
        int answered = 0;
        foreach (string asked in words)
        {
            DictWordQueryTask.instance.QueryWordDefinitions(asked, (word, result) =>
            {
                // Failures are counted as well, so one word without a result does not hold back
                // the final save.
                Store(table, word, result, ++answered);
                if (answered == words.Count)
                    SaveStringToFile(table.ToJsonString(new JsonSerializerOptions { WriteIndented = true }));
            });
        }
    }

    private static List<string> MissingWords(JsonObject table)
    {
        List<string> words = [];
        var levels = (LevelManager.instance.GetThemes() ?? [])
            .SelectMany(theme => theme.Envelopes)
            .SelectMany(envelope => envelope.Levels);
        // The limit runs across themes and envelopes in order: if the first envelope had 20
        // levels, 10 more would come from the next.
        foreach (var level in levels.Take(CACHE_LEVEL))
        {
            Log.I(Tag, "word level:" + level.analyId);
            // A word placed in two levels is listed twice, and both entries count towards the
            // total that triggers the save.
            words.AddRange(level.allCrossWordBeans
                .Select(placed => placed.word)
                .OfType<string>()
                .Where(word => !table.ContainsKey(word.ToLowerInvariant())));
        }

        return words;
    }

    private static void Store(JsonObject table, string word, string? result, int count)
    {
        // A word without a result stays out of the table, so the next run asks for it again.
        if (string.IsNullOrEmpty(result))
        {
            Log.W(Tag, "!!!!waring...." + word);
            return;
        }

        table[word] = result;
        Log.W(Tag, $"cache_word {word}=============={count}");
    }

    private static void SaveStringToFile(string text)
    {
        File.WriteAllText(TARGET_PATH, text);
        Log.I(Tag, text);
        Log.I(Tag, "生成json文件成功！！！");
    }
}
