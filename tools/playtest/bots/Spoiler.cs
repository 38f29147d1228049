using System.Reflection;
using System.Text.RegularExpressions;
using Versewheel.Engine.Storage;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bots;

/// <summary>
/// Spoils one stored key at a time in a played save: garbage, a value of the wrong type, the lowest and the highest
/// number. Each time the game must start and a level must be passed, with no error and no debt.
/// </summary>
public sealed partial class Spoiler(GameDriver game, int group)
{
    private const string Garbage = "\u0130\u0131\u00df|,-:;<b>\"\\ \u0000\u03a9";

    private Dictionary<string, object> _played = [];

    /// <summary>
    /// Every key of the played save, with its daily puzzle, and every key that the constants name, in order.
    /// </summary>
    public List<string> Keys { get; private set; } = [];

    /// <summary>The spoilt values that a key is tried with, by the kind of value that it holds.</summary>
    public static IEnumerable<(string Kind, object Value)> SpoilsOf(object? value) => value switch
    {
        int => [("garbage", Garbage), ("wrong type", "seven"), ("lowest", int.MinValue), ("highest", int.MaxValue)],
        float =>
            [("garbage", Garbage), ("wrong type", "seven"), ("lowest", float.MinValue), ("highest", float.MaxValue)],
        string text => [("garbage", Garbage), ("wrong type", 7), ("lowest", Digits().Replace(text, "-2147483649")),
            ("highest", Digits().Replace(text, "99999999999") is var huge && huge != text ? huge : "99999999999")],
        _ => [("garbage", Garbage), ("wrong type", 0.5f), ("lowest", int.MinValue), ("highest", int.MaxValue)],
    };

    /// <summary>Plays the save that every spoilt start begins from.</summary>
    public void PlayASave(int levels)
    {
        new Campaign(game, group).Play(levels);
        new DailyRound(game).Play(days: 1);
        game.Quit();
        _played = PrefFormat.Read(File.ReadAllBytes(Path.Combine(game.DataFolder, PrefFormat.FileName)))!;
        var named = typeof(Const.PrefsKey).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && field.FieldType == typeof(string))
            .Select(field => (string)field.GetRawConstantValue()!)
            .Append(Const.ABKey.THEME_PLAN);
        Keys = [.. _played.Keys.Union(named).Distinct().Order(StringComparer.Ordinal)];
    }

    /// <returns>What went wrong, or null when the game started and was played.</returns>
    public string? Try(string key, object spoilt)
    {
        var values = new Dictionary<string, object>(_played) { [key] = spoilt };
        foreach (string stale in Directory.EnumerateFiles(game.DataFolder, "prefs*.json"))
            File.Delete(stale);
        File.WriteAllBytes(Path.Combine(game.DataFolder, PrefFormat.FileName), PrefFormat.Write(values));
        try
        {
            game.Errors.Clear();
            game.Launch();
            var player = new Player(game);
            player.Until(() => PlayerDataManager.statusInfo.loadingFinihed, "the end of loading");

            // A frontier spoilt beyond the last level reads as a finished game, which is played on its map.
            if (LevelManager.instance.IsAllLevelPass())
                player.ReachScene(Const.Scene.LEVEL);
            else
                player.PassALevel();
            game.Quit();
            game.ExpectNoErrors();
            return null;
        }
        catch (PlaytestException fault)
        {
            game.Kill();
            return fault.Message;
        }
    }

    public object? PlayedValue(string key) => _played.GetValueOrDefault(key);

    [GeneratedRegex(@"\d+")]
    private static partial Regex Digits();
}
