/*
 * Turns label text into glyphs, one per shown character, each carrying the style in force at its
 * place. Parse walks the tag matches from left to right, copies the text between them using the
 * current glyph as a template, and lets each tag change that template for what follows. No stack
 * is kept, so a closing tag sets its property back to the default even inside an outer tag of the
 * same name.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Text;

/// <summary>
/// Reads the tags br, b, i, u, color=#RRGGBB, size=N% and link=ID. Any other tag is dropped, and an angle bracket
/// that starts no tag is plain text.
/// </summary>
internal static partial class Markup
{
    public static Glyph[] Plain(string text) => [.. text.Where(IsShown).Select(character => new Glyph(character))];

    public static Glyph[] Parse(string text)
    {
        List<Glyph> glyphs = [];
        var current = new Glyph(' ');
        int read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddText(text[read..tag.Index]);
            read = tag.Index + tag.Length;
            string name = tag.Groups["name"].Value.ToLowerInvariant();
            if (name == "br")
                AddText("\n");
            else
                current = Apply(
                    current, name, opens: !tag.Groups["close"].Success, tag.Groups["value"].Value.Trim('"', '\''));
        }

        AddText(text[read..]);
        return [.. glyphs];

        void AddText(string run) =>
            glyphs.AddRange(run.Where(IsShown).Select(character => current with { Character = character }));
    }

    /// <summary>
    /// Control characters other than the newline vanish, so "\r\n" leaves a single line break.
    /// </summary>
    private static bool IsShown(char character) => character == '\n' || !char.IsControl(character);

    private static Glyph Apply(Glyph glyph, string tag, bool opens, string value) => tag switch
    {
        "b" => glyph with { IsBold = opens },
        "i" => glyph with { IsItalic = opens },
        "u" => glyph with { IsUnderlined = opens },
        "link" => glyph with { Link = opens ? value : null },
        "color" => glyph with { Color = opens && Color.TryParse(value, out var color) ? color : null },
        "size" => glyph with { Scale = opens ? ScaleOf(value) : 1 },
        _ => glyph,
    };

    /// <summary>
    /// "150%" gives 1.5 and "10%" is raised to 0.25. A value without the percent sign or a whole
    /// number gives 1.
    /// </summary>
    private static float ScaleOf(string value) =>
        value.EndsWith('%') && int.TryParse(value[..^1], CultureInfo.InvariantCulture, out int percent)
            ? Math.Clamp(percent, 25, 400) / 100f
            : 1;

    [GeneratedRegex(@"<(?<close>/)?(?<name>[A-Za-z]+)(?:=(?<value>[^<>]*)|\s[^<>]*|/)?>")]
    private static partial Regex Tag();
}
