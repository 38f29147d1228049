using Versewheel.Floor.Data.Constants;
using Versewheel.Playtest.Driving;
using Versewheel.Verses.Daily;

namespace Versewheel.Playtest.Bots;

/// <summary>
/// A player who comes back each day for the daily puzzle, and solves it from the home screen by pointer alone.
/// </summary>
public sealed class DailyRound(GameDriver game)
{
    // From one morning's sitting to the next, so that every day is met on a fresh launch.
    private static readonly TimeSpan Night = TimeSpan.FromDays(1);

    public Player Player { get; } = new(game) { Way = "Daily" };

    /// <summary>Solves so many days' puzzles, starting on the clock's day.</summary>
    public void Play(int days, Action<DateTime>? onSolved = null)
    {
        game.HomeWithDaily();
        for (int day = 1; day <= days; day++)
        {
            var today = game.Clock.Now.Date;
            Player.ReachScene(Const.Scene.FIRST_SCENE);
            Player.Until(
                () => DCProgressRecord.instance.GetDayDCStatus(today) == ProgressStatus.Finished,
                $"the daily puzzle of {today:yyyy-MM-dd}");
            Player.ReachScene(Const.Scene.FIRST_SCENE);
            onSolved?.Invoke(today);
            game.Quit();
            game.Clock.Now += Night;
            game.Launch();
        }

        game.ExpectNoErrors();
    }
}
