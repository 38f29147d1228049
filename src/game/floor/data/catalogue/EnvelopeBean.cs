using System.Text.Json.Serialization;

namespace Versewheel.Floor.Data.Catalogue;

/// <summary>A run of levels that ends in one verse and its card.</summary>
public sealed class EnvelopeBean
{
    private const int Looks = 5;

    private string? _source;

    /// <summary>Where the verse stands, as in "Genesis 1:3".</summary>
    [JsonPropertyName("f")]
    public string Source { get => _source ?? ""; set => _source = value; }

    [JsonPropertyName("v")]
    public string Verse { get; set => field = value ?? ""; } = "";

    [JsonPropertyName("k")]
    public string? Key { get; set; }

    /// <summary>Derived for the built-in levels; only a remote override names its own.</summary>
    [JsonPropertyName("c")]
    public string cardName { get; set => field = value ?? ""; } = "";

    [JsonPropertyName("ls")]
    public List<LevelBean> Levels { get; set => field = value ?? []; } = [];

    /// <summary>Counted from 0 over the whole catalogue.</summary>
    public int id { get; private set; }

    public int idInTheme { get; private set; }

    public int themeId { get; private set; }

    public string themeName { get; private set; } = "";

    /// <summary>The theme and which of its five looks the envelope has on the map, as in "grace5".</summary>
    public string featureName { get; private set; } = "";

    public Color color { get; private set; }

    /// <summary>The source without its verse numbers.</summary>
    public string ft { get; private set; } = "";

    public int levelCount => Levels.Count;

    public string analyId => $"{id + 1}";

    internal bool HasSource => _source is not null;

    public void Init(int id, int idInTheme, int themeId, Color color, string themeName)
    {
        this.id = id;
        this.idInTheme = idInTheme;
        this.themeId = themeId;
        this.color = color;
        this.themeName = themeName;
        featureName = $"{themeName.ToLowerInvariant()}{idInTheme % Looks + 1}";
        cardName = $"{themeName.ToLowerInvariant()}_{idInTheme + 1}";
        Build();
    }

    public void Build() => ft = Source.Split(':')[0];

    /// <summary>The first verse word of each level that has one, in level order.</summary>
    public List<string> GetAllBibleWords() =>
        [.. Levels.Select(level => level.bibleWordBeans.FirstOrDefault()?.word).OfType<string>()];
}
