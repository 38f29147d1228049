using System.Text.Json.Nodes;

namespace Versewheel.Desktop.Ads;

/// <summary>The configuration that the house SDK ships with: its name, its version and its placements.</summary>
internal static class HouseConfig
{
    public const string Text = """
        {
          "configName": "house",
          "configVersion": "1",
          "placements": {
            "banner_game": "banner",
            "interstitial_level_pass": "interstitial",
            "reward_game": "reward"
          }
        }
        """;

    /// <summary>Its placements, or null when the text is no configuration.</summary>
    public static Dictionary<string, HousePlacement>? Placements(string? text)
    {
        try
        {
            if (text is null || JsonNode.Parse(text)?["placements"] is not JsonObject placements)
                return null;
            return placements.ToDictionary(
                entry => entry.Key, entry => new HousePlacement(entry.Key, $"{entry.Value}"));
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    public static string? Field(string? text, string key)
    {
        try
        {
            return text is null ? null : JsonNode.Parse(text)?[key]?.ToString();
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }
}
