using System.Diagnostics;

namespace Versewheel.Content.Puzzles.Checks;

/// <summary>Quotes from Debian's bible-kjv package.</summary>
public static class KingJames
{
    private const string Program = "/usr/bin/bible";

    /// <returns>The verses run together, or null when the package is not installed.</returns>
    public static string? Quote(string reference)
    {
        if (!File.Exists(Program))
            return null;

        // With -f it prints a verse a line, each after its own reference.
        using var bible = Process.Start(new ProcessStartInfo(Program, ["-f", reference.Replace(" ", "")])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        bible.StandardInput.Close();
        string[] lines = bible.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return string.Join(' ', lines.Select(line => line[(line.IndexOf(' ') + 1)..].Trim()));
    }
}
