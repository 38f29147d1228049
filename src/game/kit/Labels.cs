namespace Versewheel.Kit;

/// <summary>Labels whose wording comes from the text table.</summary>
public static class Labels
{
    /// <summary>
    /// A label on a node of its own with the text of a key; an empty one for null, to be filled in later.
    /// </summary>
    public static Label Of(TextStyle style, string? key) => new Label(style).With(new LocalizationText(key ?? ""));
}
