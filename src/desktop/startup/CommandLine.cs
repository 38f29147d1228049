using System.Globalization;
using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Startup;

/// <summary>A program's arguments. Each reader takes what it knows, and anything left over is refused.</summary>
public sealed class CommandLine(IEnumerable<string> arguments)
{
    private readonly List<string> _left = [.. arguments];

    public bool TakeFlag(string name) => _left.RemoveAll(argument => argument == name) > 0;

    /// <summary>The value that follows an option; the last one when it is repeated.</summary>
    public string? Take(string name) => TakeAll(name).LastOrDefault();

    public int? TakeNumber(string name) => Take(name) switch
    {
        null => null,
        var text when int.TryParse(text, CultureInfo.InvariantCulture, out int number) => number,
        var text => throw new LaunchException($"{name} needs a whole number, not \"{text}\"."),
    };

    /// <summary>Every <c>--set KEY=VALUE</c>, in order.</summary>
    public List<(string Key, string Value)> TakeSettings() => [.. TakeAll("--set").Select(pair =>
        pair.Split('=', 2) is [var key, var value]
            ? (key, value)
            : throw new LaunchException("--set needs KEY=VALUE."))];

    /// <summary>The next plain word. Take the options first, or it may be the value of one.</summary>
    public string? TakeWord()
    {
        if (_left is not [var word, ..] || word.StartsWith('-'))
            return null;

        _left.RemoveAt(0);
        return word;
    }

    public void RefuseTheRest()
    {
        if (_left is [var unknown, ..])
            throw new LaunchException($"Unknown option \"{unknown}\". Try --help.");
    }

    private List<string> TakeAll(string name)
    {
        List<string> values = [];
        for (int at = _left.IndexOf(name); at >= 0; at = _left.IndexOf(name))
        {
            string? value = _left.ElementAtOrDefault(at + 1);
            if (string.IsNullOrEmpty(value) || value.StartsWith("--", StringComparison.Ordinal))
                throw new LaunchException($"{name} needs a value.");
            values.Add(value);
            _left.RemoveRange(at, 2);
        }

        return values;
    }
}
