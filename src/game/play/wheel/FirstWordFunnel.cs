/*
 * Logs the step "play level" when a word is submitted on the latest level. Two latches prevent
 * repeats: _needAnalytice lasts as long as this object, and Funnel.LogOnce remembers the action in
 * the player's data until it is rearmed.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;
using Versewheel.Play.Shared;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Play.Wheel;

/// <summary>Reports that the player has begun to play a level by submitting a word.</summary>
internal sealed class FirstWordFunnel
{
    private bool _needAnalytice = true;

    public void OnWord(LevelBean level)
    {
        var controller = IPlayController.Live;
        string? label = controller?.GetAnalyticsEventValue();
        if (_needAnalytice && LevelManager.instance.IsLatestLevel(level))
        {
            _needAnalytice = false;
            // A missing controller counts as the ordinary game scene, so the step is then labelled
            // with the level's own analytics id.
            if (controller?.GetSceneName() is null or Const.Scene.GAME)
                Funnel.LogOnce(Analytics.LevelPass.ACT_LEVELPASS, Analytics.LevelPass.KEY_PLAY_LEVEL, level.analyId);
            else
                Funnel.LogOnce(Analytics.LevelPass.ACT_LEVELPASS, Analytics.DailyChallenge.KEY_PLAY, label);
        }
        else if (controller?.GetSceneName() == Const.Scene.DAILY_CHALLENGE)
        {
            Funnel.LogOnce(Analytics.DailyChallenge.SCR_DAILY_PUZZLE_GAME, Analytics.DailyChallenge.KEY_PLAY, label);
        }
    }
}
