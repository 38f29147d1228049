using System.Runtime.CompilerServices;

namespace BaseFramework;

/// <summary>
/// Recognises localized texts with placeholders, so that safe formatting does not hide a failure to fill one.
/// </summary>
internal static class Placeholders
{
    // By identity and weakly: an entry goes with the table that its text came from.
    private static readonly ConditionalWeakTable<string, string> KeysByText = [];

    public static void Watch(string key, string text)
    {
        if (text.Contains('{'))
            KeysByText.AddOrUpdate(text, key);
    }

    /// <summary>Hands the format back, reporting it if it is a localized text.</summary>
    public static string Unfilled(string format, int arguments)
    {
        if (KeysByText.TryGetValue(format, out string? key))
            EngineConsole.Error($"The text \"{key}\" cannot be filled from {arguments} argument(s): {format}");
        return format;
    }
}
