using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bots;

/// <summary>A whole player's life: from a fresh install through the levels, a sitting a day.</summary>
public sealed class Campaign(GameDriver game, int group)
{
    private const int LevelsInADay = 9;

    // Not a whole number of days, so that sittings fall on both sides of noon and of midnight.
    private static readonly TimeSpan Night = TimeSpan.FromHours(25);

    public Player Player { get; } = new(game) { FindsExtraWords = true };

    public int Days { get; private set; } = 1;

    /// <summary>Plays until so many levels are passed, or all of them and a little beyond.</summary>
    public void Play(int levels, Action<int>? onPassed = null)
    {
        game.Seed((Saves.GroupKey, group)).Launch();
        do
        {
            Player.PassALevel();
            onPassed?.Invoke(Player.Passed);
            if (Player.Passed % LevelsInADay == 0)
                Sleep();
        }
        while (Player.Passed < levels && !LevelManager.instance.IsAllLevelPass());

        if (LevelManager.instance.IsAllLevelPass())
            LookAroundAtTheEnd();
        game.ExpectNoErrors();
    }

    private void Sleep()
    {
        // Some days end on the pass dialog and some in the next level, so both must resume.
        game.Wait(Days % 4 * 3);
        game.Quit();
        game.Clock.Now += Night;
        Days++;
        game.Launch();
        Player.ReachScene(Const.Scene.FIRST_SCENE);
    }

    private void LookAroundAtTheEnd()
    {
        Player.ReachScene(Const.Scene.LEVEL);
        Sleep();
        Player.ReachScene(Const.Scene.LEVEL);
    }
}
