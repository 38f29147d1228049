using System.Text.Json.Serialization;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Data.Catalogue;

/// <summary>
/// One puzzle, main or daily. Its placed words exist once <see cref="Init"/> or <see cref="ReBuild"/> has run.
/// </summary>
public sealed class LevelBean
{
    [JsonPropertyName("r")]
    public int Rows { get; set; }

    [JsonPropertyName("c")]
    public int Columns { get; set; }

    /// <summary>The letters of the wheel.</summary>
    [JsonPropertyName("w")]
    public string Letters { get; set => field = value ?? ""; } = "";

    /// <summary>1 butterfly, 2 eddy, 3 coin bag; any other number means none.</summary>
    [JsonPropertyName("fc")]
    public int SpecialCell { get; set; }

    [JsonPropertyName("as")]
    public string[]? AnswerTexts { get; set; }

    [JsonPropertyName("bs")]
    public string[]? BonusTexts { get; set; }

    [JsonPropertyName("vs")]
    public string[]? BibleTexts { get; set; }

    /// <summary>Words that the wheel accepts though they are not on the grid.</summary>
    [JsonPropertyName("es")]
    public string[] extraWords { get; set => field = value ?? []; } = [];

    /// <summary>Theme, envelope and level, each from 1, as in "2_1_4". A remote override pairs levels by it.</summary>
    [JsonPropertyName("indx")]
    public string? Position { get; set; }

    /// <summary>Counted from 0 over the whole catalogue; the player sees it plus one.</summary>
    public int id { get; private set; }

    public int idInTheme { get; private set; }

    public int idInEnvelope { get; private set; }

    public int themeId { get; private set; }

    /// <summary>The envelope's index within its theme, not its global id.</summary>
    public int envelopeId { get; private set; }

    public Color color { get; private set; }

    public string showName => Localization.Text(Const.TextKey.SCR_GAME_LEVEL_NAME, id + 1);

    public string analyId => $"{id + 1}";

    [JsonIgnore]
    public CrossWordBean[] answerWordBeans { get; private set; } = [];

    [JsonIgnore]
    public CrossWordBean[] bounsWordBeans { get; private set; } = [];

    [JsonIgnore]
    public CrossWordBean[] bibleWordBeans { get; private set; } = [];

    /// <summary>Verse, bonus and answer words, each kind last to first. The grid takes them in this order.</summary>
    [JsonIgnore]
    public List<CrossWordBean> allCrossWordBeans { get; } = [];

    public void Init(int id, int idInTheme, int idInEnvelope, int themeId, int envelopeId, Color color)
    {
        this.id = id;
        this.idInTheme = idInTheme;
        this.idInEnvelope = idInEnvelope;
        this.themeId = themeId;
        this.envelopeId = envelopeId;
        this.color = color;
        ReBuild();
    }

    public void ReBuild()
    {
        if (AnswerTexts is null)
            Log.W(this, "answer word is null");
        if (BonusTexts is null)
            Log.I(this, "bouns word is null");
        if (BibleTexts is null)
            Log.I(this, "bible word is null");

        answerWordBeans = Place(AnswerTexts);
        bounsWordBeans = Place(BonusTexts?.Where(text => !string.IsNullOrEmpty(text)));
        bibleWordBeans = Place(BibleTexts?.Where(text => !string.IsNullOrEmpty(text)));
        allCrossWordBeans.Clear();
        allCrossWordBeans.AddRange([.. answerWordBeans, .. bounsWordBeans, .. bibleWordBeans]);
        allCrossWordBeans.Reverse();
    }

    /// <summary>Whether this very word, not just one with its text, is a bonus word.</summary>
    public bool IsBonus(CrossWordBean? word) => bounsWordBeans.Any(placed => ReferenceEquals(placed, word));

    /// <summary>Whether this very word, not just one with its text, is a verse word.</summary>
    public bool IsBible(CrossWordBean? word) => bibleWordBeans.Any(placed => ReferenceEquals(placed, word));

    public bool IsBonusWord(string text) => bounsWordBeans.Any(placed => placed.word == text);

    public bool IsBibleWord(string text) => bibleWordBeans.Any(placed => placed.word == text);

    public bool IsExtra(string text) => extraWords.Contains(text);

    private static CrossWordBean[] Place(IEnumerable<string>? texts) =>
        [.. (texts ?? []).Select(text => new CrossWordBean(text))];
}
