/*
 * Has a bot solve daily puzzles over a run of days in one game, then prints what it saw and the
 * last day solved. DailyRound does the playing and calls back with each day's date.
 */
using Versewheel.Desktop.Startup;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Bots;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Verbs;

/// <summary>A bot solves the daily puzzle day after day.</summary>
public sealed class DailyVerb : IVerb
{
    public string Name => "daily";

    public string Usage => "[--days N] - a bot solves each day's daily puzzle from the home screen, from --now on";

    public bool Run(PlaytestOptions options, CommandLine line)
    {
        int days = line.TakeNumber("--days") ?? 366;
        line.RefuseTheRest();

        using var game = new GameDriver(options);
        var round = new DailyRound(game);
        round.Play(days, day =>
        {
            // One line a month, on its first day.
            if (day.Day == 1)
                Console.WriteLine($"{day:yyyy-MM}, {PlayerDataManager.coinInfo.coin} coins");
        });
        Console.WriteLine($"seen: {string.Join(' ', round.Player.Seen)}");
        // The clock already stands on the day after the last puzzle: at the 8th, this prints the
        // 7th.
        Console.WriteLine($"daily: solved {days} days to {game.Clock.Now.AddDays(-1):yyyy-MM-dd}");
        return true;
    }
}
