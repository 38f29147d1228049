/*
 * Holds one computer rival, kept between runs as a single name|avatar|score string under a key
 * made from its index.
 */
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;

namespace Versewheel.Meta.Tourney.Rivals;

/// <summary>A computer rival.</summary>
public sealed class Robot : IRankable
{
    public const string ROBOT_KEY = "robot_";

    private const int NewAvatarPercent = 5;

    public Robot(string id, string name, float score) =>
        (Id, Name, Score, AvatarName) = (id, name, score, RandomAvatar());

    /// <summary>Reads a stored rival, who now and then has changed their picture, as a person would.</summary>
    public Robot(int index)
    {
        // The two added blanks let a record with fewer than three fields still fill each part read
        // below.
        string[] parts = [.. Prefs.GetString(KeyOf(index)).Split('|'), "", ""];
        (Id, Name, Score) = ($"{index}", parts[0], parts[2].ToInt());
        // A newly drawn picture stays in memory only, until Save writes it.
        AvatarName = Rng.Range(0, 100) < NewAvatarPercent ? RandomAvatar() : parts[1];
    }

    public string Id { get; set; }

    public float Score { get; set; }

    public string Name { get; set; }

    public string AvatarName { get; set; }

    public int ShowScore => (int)Score;

    /// <summary>
    /// Padded to three digits, so index 7 gives robot_007.
    /// </summary>
    public static string KeyOf(int index) => $"{ROBOT_KEY}{index:000}";

    /// <summary>
    /// Id must be the numeric index here, and the score loses its fraction: 12.9 is stored as 12.
    /// </summary>
    public void Save() =>
        Prefs.SetString(KeyOf(Id.ToInt()), FormattableString.Invariant($"{Name}|{AvatarName}|{ShowScore}"));

    public override string ToString() => $"{Id}-{Name}-{AvatarName}-{ShowScore}";

    private static string RandomAvatar() => SpriteManager.instance.GetRandomAvatarName() ?? "";
}
