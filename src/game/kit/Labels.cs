namespace Versewheel.Kit;

/// <summary>Labels whose wording comes from the text table.</summary>
public static class Labels
{
    /// <summary>The text of a key, or an empty label for null, to be filled in later.</summary>
    // TODO(lead): look the key up
    public static Label Of(TextStyle style, string? key) => new(style, key is null ? "" : key);
}
