/*
 * Builds the game's text resource from the CSV files under content/text. Recipes lists the inputs
 * and defers the work to a callback, which passes the files' contents to Merge and encrypts the
 * table with the pass phrase from the settings. Merge checks each row with FaultOf and gathers the
 * problems of all files into one ContentException, so a table with a faulty row is never baked.
 */
using System.Text;
using BaseFramework;
using Versewheel.Content.Baking;
using Versewheel.Engine.Assets;
using Versewheel.Engine.Hosting;

namespace Versewheel.Content.Cookbooks;

/// <summary>The files of content/text, merged into one table and enciphered with the game's pass phrase.</summary>
public sealed class TextCookbook : ICookbook
{
    private const string Header = "key,en";

    /// <summary>The table, unless the game's reader would lose or garble any row of it.</summary>
    public static string Merge(IEnumerable<(string Name, string Text)> files)
    {
        List<string> rows = [Header];
        List<string> problems = [];
        Dictionary<string, string> placesByKey = [];
        foreach (var (name, text) in files)
        {
            // Line endings are made uniform first, or a file with CRLF would fail the header check
            // and keep a carriage return on its rows.
            string[] lines = text.ReplaceLineEndings("\n").Split('\n');
            if (lines[0] != Header)
                problems.Add($"{name}:1: the first line must be \"{Header}\".");

            foreach (var (index, line) in lines.Index().Skip(1).Where(row => !string.IsNullOrWhiteSpace(row.Item)))
            {
                string place = $"{name}:{index + 1}";
                var cells = Localization.CellsOf(line);
                // Only a faultless row, which has exactly two cells, goes on to claim its key, and
                // the claim holds across all files.
                if (FaultOf(cells) is { } fault)
                    problems.Add($"{place}: {fault}");
                else if (!placesByKey.TryAdd(cells[0], place))
                    problems.Add($"{place}: the key \"{cells[0]}\" is already at {placesByKey[cells[0]]}.");
                // Faulty rows are added too, which does no harm because a single problem makes the
                // method throw.
                rows.Add(line);
            }
        }

        return problems.Count == 0 ? string.Join('\n', rows) : throw new ContentException(problems);
    }

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string[] files = tree.Files("content/text", "*.csv");
        string settings = tree.PathOf("content/settings/AppSetting.json");
        string[] inputs = [.. files, settings, tree.PathOf("tools/content/cookbooks/TextCookbook.cs")];
        yield return new Recipe(ContentLayout.Resources, Localization.Resource, AssetKind.Text, inputs, () =>
        {
            string table = Merge(files.Select(file => (Path.GetRelativePath(tree.Root, file), File.ReadAllText(file))));
            string passPhrase = new SettingSheet(File.ReadAllText(settings)).Get<string>(RijndaelCryptUtil.KeySetting);
            // ASCII encoding turns other characters into question marks, so Encrypt must return
            // plain ASCII text, whatever the table holds.
            return Encoding.ASCII.GetBytes(RijndaelCryptUtil.Encrypt(table, passPhrase));
        });
    }

    /// <summary>
    /// The first matching arm wins, so the count checks must stay on top: the arms below match only
    /// a list of exactly two cells.
    /// </summary>
    private static string? FaultOf(List<string> cells) => cells switch
    {
        { Count: < 2 } => "a row needs a key and a text, on one line.",
        { Count: > 2 } => "a text with a comma must be wrapped in double quotes.",
        [var key, _] when key != key.Trim() => "a key cannot begin or end with a blank.",
        [_, var text] when text.Contains('"') => "a text cannot hold a straight double quote; use “ and ”.",
        [_, var text] when text.Contains("\\n") => "\\n is not a line break; use <br>.",
        [_, var text] when !IsFormat(text) => "a brace must belong to a placeholder such as {0}.",
        _ => null,
    };

    /// <summary>
    /// Parsing is the test: "{0}" passes, while "{name}" or a lone brace throws.
    /// </summary>
    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
