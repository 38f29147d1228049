using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bots;

/// <summary>
/// The save that a seed's run starts from: new, mid-game or finished in turn, in each of the test plans.
/// </summary>
public static class StartingSave
{
    private static readonly int[] Groups = [100, 300, 100, 500, 100, 650, 900];

    /// <summary>Writes the save and launches the game.</summary>
    /// <returns>What kind of save it is.</returns>
    public static string Launch(GameDriver game, int seed)
    {
        int group = Groups[Math.Abs(seed % Groups.Length)];
        if (seed % 3 == 0)
        {
            game.Seed((Saves.GroupKey, group)).Launch();
            return $"new, group {group}";
        }

        game.Returning(group).LaunchToHome();
        int last = LevelManager.instance.allLevelCount;
        int number = seed % 3 == 1 ? new Random(seed).Next(10, 300) : last;
        var level = game.MoveFrontierTo(number);
        if (number == last)
            LevelManager.instance.LevelPass(level);
        PlayerDataManager.coinInfo.coin = 2500;
        game.Launch();
        return number == last ? $"finished, group {group}" : $"level {number}, group {group}";
    }
}
