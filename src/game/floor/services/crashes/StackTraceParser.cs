/*
 * Turns trace text into frame maps. ParseStackTraceString splits the text into lines, picks the
 * first pattern that matches a line exactly once, and lets ParseFrameString read the named groups
 * with it.
 */
using System.Text.RegularExpressions;

namespace GameSDK.Crashlytics;

/// <summary>Reads a stack trace into frames, each a map of "class", "method", "file" and "line".</summary>
public static class StackTraceParser
{
    public const string FRAME_ARGS_REGEX = @"\s?\(.*\)";
    public const string FRAME_REGEX_WITHOUT_FILE_INFO = @"(?<class>[^\s]+)\.(?<method>[^\s\.]+)" + FRAME_ARGS_REGEX;
    public const string FRAME_REGEX_WITH_FILE_INFO =
        FRAME_REGEX_WITHOUT_FILE_INFO + @" .*[/|\\](?<file>.+):(?<line>\d+)";

    private const string UnknownFile = "<filename unknown>";

    private static readonly string[] STRING_DELIMITERS = ["\n", "\r\n", "\r"];
    /// <summary>
    /// The order matters: the shorter pattern also fits lines that name a file, and tried first it
    /// would lose the file and line number.
    /// </summary>
    private static readonly string[] Patterns = [FRAME_REGEX_WITH_FILE_INFO, FRAME_REGEX_WITHOUT_FILE_INFO];

    /// <summary>Lines that are no frame are dropped.</summary>
    public static Dictionary<string, string>[] ParseStackTraceString(string text) => [.. text
        .Split(STRING_DELIMITERS, StringSplitOptions.None)
        .Select(line => Array.Find(Patterns, pattern => Regex.Count(line, pattern) == 1) is { } fit
            ? ParseFrameString(fit, line)
            : null)
        .OfType<Dictionary<string, string>>()];

    /// <summary>
    /// "at Game.Board.Solve() in /src/Board.cs:42" gives class "Game.Board", method "Solve", file
    /// "Board.cs" and line "42".
    /// </summary>
    public static Dictionary<string, string>? ParseFrameString(string pattern, string frame)
    {
        var groups = Regex.Match(frame, pattern).Groups;
        if (!groups["class"].Success || !groups["method"].Success)
            return null;

        // Without a known file the class name takes its place and the line is "0", so all four
        // keys are present for GetFrameArray to read.
        bool hasFile = groups["file"] is { Success: true, Value: not UnknownFile };
        return new Dictionary<string, string>
        {
            ["class"] = groups["class"].Value,
            ["method"] = groups["method"].Value,
            ["file"] = groups[hasFile ? "file" : "class"].Value,
            ["line"] = hasFile && groups["line"].Success ? groups["line"].Value : "0",
        };
    }
}
