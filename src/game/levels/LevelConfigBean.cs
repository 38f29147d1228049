using ABTest;

namespace Versewheel.Levels;

/// <summary>A remote level override: which version, which range of level numbers, and where its archive lies.</summary>
/// <param name="levelStart">The number, as players count, of the first level it changes; -1 withdraws.</param>
public sealed record LevelConfigBean(int versionCode, int levelStart, int levelEnd, string url)
{
    public const int Withdrawn = -1;

    public bool IsWithdrawal => levelStart == Withdrawn || levelEnd == Withdrawn;

    /// <summary>None for a text that is empty, is no JSON object, or names no archive.</summary>
    public static LevelConfigBean? Parse(string? text)
    {
        var json = JsonExtension.ParseObject(text);
        string url = json.GetString("url");
        return json is null || url.Length == 0
            ? null
            : new LevelConfigBean(json.GetInt("versionCode"), json.GetInt("levelStart"), json.GetInt("levelEnd"), url);
    }

    public override string ToString() => FormattableString.Invariant($"{versionCode},{levelStart},{levelEnd},{url}");
}
