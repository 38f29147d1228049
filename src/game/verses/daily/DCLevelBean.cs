using System.Text.Json.Serialization;
using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Verses.Daily;

/// <summary>A month's levels as stored: the guide level first, then one for each day.</summary>
public sealed class DCLevelBean
{
    /// <summary>The month's colour, for every one of its levels.</summary>
    [JsonPropertyName("c")]
    public string? c { get; set; }

    [JsonPropertyName("level")]
    public List<LevelBean>? level { get; set; }
}
