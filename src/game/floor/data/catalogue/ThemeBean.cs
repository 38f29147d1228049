using System.Text.Json.Serialization;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Data.Catalogue;

/// <summary>
/// A theme of the catalogue. The members with a short key are read from the data; the rest are derived.
/// </summary>
public sealed class ThemeBean
{
    [JsonPropertyName("n")]
    public string Name { get; set => field = value ?? ""; } = "";

    [JsonPropertyName("c")]
    public string? ColorText { get; set; }

    [JsonPropertyName("es")]
    public List<EnvelopeBean> Envelopes { get; set => field = value ?? []; } = [];

    public int id { get; private set; }

    /// <summary>The number shown for its first level, counted from 1 over the whole catalogue.</summary>
    public int levelIndex { get; private set; }

    public int levelCount { get; private set; }

    public int envelopeCount => Envelopes.Count;

    /// <summary>White when the data's colour cannot be read.</summary>
    public Color color => Color.TryParse(ColorText, out var parsed) ? parsed : Color.White;

    public string iconName { get; private set; } = "";

    /// <summary>The portal icon of the theme before; empty for the first.</summary>
    public string transmitPreName { get; private set; } = "";

    /// <summary>The portal icon of the theme after; empty for the last.</summary>
    public string transmitSufName { get; private set; } = "";

    /// <summary>The portal icon of a lower-case theme name; empty when it has none.</summary>
    public static string GetPortalName(string? theme) => Const.Value.THEME_TO_PORTAL.GetValueOrDefault(theme ?? "", "");

    public void Init(
        int index, int levelIndex, int levelCount, string? themeName, string? preThemeName, string? sufThemeName)
    {
        id = index;
        this.levelIndex = levelIndex;
        this.levelCount = levelCount;
        iconName = GetPortalName(themeName?.ToLowerInvariant());
        transmitPreName = GetPortalName(preThemeName?.ToLowerInvariant());
        transmitSufName = GetPortalName(sufThemeName?.ToLowerInvariant());
    }
}
