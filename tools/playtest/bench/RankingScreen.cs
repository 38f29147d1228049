/*
 * Brings a player on day 3 into a tourney, opens its ranking and leaves the swiping to Swipes.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>The tourney's ranking screen, swiped up and down.</summary>
public sealed class RankingScreen : IBenchScreen
{
    public void Open(GameDriver game)
    {
        game.FirstDayOfPlay().LaunchOnDay(3).PlaceInTourney(40).OpenMap(9, () =>
            PlayerDataManager.guideInfo.ShowTourneyStartGuide =
                PlayerDataManager.guideInfo.ShowTourneyRuleGuide = true);
        game.TapTrophy();
        // The fixed wait below must start only once the scene is reached, or loading time would
        // eat into it.
        game.WaitForScene(Const.Scene.TOURNAMENT);
        game.Wait(6);
    }

    public void BeforeFrame(GameDriver game, int frame) =>
        Swipes.BackAndForth(game, frame, new Vector2(360, 500), Vector2.UnitY);
}
