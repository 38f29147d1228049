using System.Globalization;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records;

/// <summary>
/// The player's name, avatar and tourney numbers. No setter writes the store: call <see cref="Save"/>.
/// </summary>
public sealed class Profile : IRankable
{
    public const string DEFAULT_AVATAR = "profile_photo00";
    public const int RANDOM_NAME_LENGTH = 6;
    public const char Separator = '|';

    private const string NameCharacters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    public Profile() => GetProfile();

    /// <summary>The player has been through the editor at least once.</summary>
    public bool Named { get; set; }

    /// <summary>The hash of the first, generated name. Renaming keeps it.</summary>
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string AvatarName { get; set; } = DEFAULT_AVATAR;

    /// <summary>Points of the level being played, not yet banked.</summary>
    public int TempScore { get; set; }

    public float Score { get; set; }

    /// <summary>Levels passed while scoring in this tourney.</summary>
    public int LevelCount { get; set; }

    public int ShowScore => (int)Score;

    /// <summary>The same on every run and machine, unlike a string's own hash code.</summary>
    public static int HashOf(string text)
    {
        Span<int> lanes = [5381, 5381];
        for (int i = 0; i < text.Length; i++)
            lanes[i % 2] = unchecked(lanes[i % 2] * 33) ^ text[i];
        return unchecked(lanes[0] + (lanes[1] * 0x5D588B65));
    }

    public void GetProfile()
    {
        string record = Prefs.GetString(Const.PrefsKey.USER_PROFILE);
        if (record.Split(Separator) is [var named, var id, var name, var avatar, var temp, var score, var levels, ..])
        {
            (Named, Id, Name, AvatarName) = (named.ToInt() > 0, id, name, avatar);
            (TempScore, LevelCount) = (temp.ToInt(), levels.ToInt());
            Score = float.TryParse(score, NumberStyles.Float, CultureInfo.CurrentCulture, out float banked)
                && float.IsFinite(banked) ? banked : 0;
            return;
        }

        if (record.Length > 0)
            Log.W(this, "user info length error!");
        GenerateDeviceId();
    }

    public void GenerateDeviceId()
    {
        char[] characters = NameCharacters.ToCharArray();
        characters.Shuffle();
        Name = "USER_" + new string(characters, 0, RANDOM_NAME_LENGTH);
        AvatarName = DEFAULT_AVATAR;
        Id = FormattableString.Invariant($"{HashOf(Name)}");
        Save();
    }

    public void UpdateProfile()
    {
        Prefs.SetString(Const.PrefsKey.USER_PROFILE, ToString());
        EngineConsole.Write(ConsoleLevel.Info, "UserProfile update:" + this);
    }

    public void Save() => UpdateProfile();

    // The banked score is written in the device's culture, as records from before were.
    public override string ToString() =>
        FormattableString.Invariant($"{(Named ? 1 : 0)}|{Id}|{Name}|{AvatarName}|{TempScore}|")
        + Score.ToString(CultureInfo.CurrentCulture)
        + FormattableString.Invariant($"|{LevelCount}");
}
