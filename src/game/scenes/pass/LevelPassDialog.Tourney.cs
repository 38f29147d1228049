/*
 * Puts the tourney's step ahead of the remaining entries. PrepareTourney hides the entry and keeps
 * the score panel only if the level scored. ShowOtherEntries slides both in, CollectTourney banks
 * the points and plays the gain, and the base method then continues the chain.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Meta.Tourney;
using Versewheel.Meta.Tourney.Rivals;
using Versewheel.Play.Events;
using Versewheel.Play.Score;

namespace Versewheel.Scenes.Pass;

// The tourney's step: its entry slides in and the level's points are banked.
public sealed partial class LevelPassDialog
{
    /// <summary>
    /// Holds the tourney entry back while the piggy has its turn; without the piggy the delay is 0.
    /// </summary>
    private const float AfterPiggySeconds = 1.03f;

    // Null unless the level scored.
    private ScorePanel? scorePanel_;
    private TourneyButton? tourneyButton_;

    private TourneyButton TourneyButtonProxy => tourneyButton_ ??= MakeTourneyEntry();

    protected override void ShowOtherEntries(bool showsPiggy)
    {
        // With no score or a locked tourney the step is skipped, but the base call is still needed
        // to lead on to Next.
        if (!scorePanel_.Exists() || !TourneyManager.instance.UnLockTourney(true))
        {
            base.ShowOtherEntries(showsPiggy);
            return;
        }

        float delay = showsPiggy ? AfterPiggySeconds : 0;
        TourneyButtonProxy.Active()
            .PlayIn(delay, () => CollectTourney(scorePanel_, () => base.ShowOtherEntries(showsPiggy)));
        // The panel follows the entry by 0.04 seconds, so it starts at 1.07 seconds after a piggy
        // and at 0.04 without one.
        scorePanel_.moveView.PlayIn(delay + 0.04f);
    }

    private TourneyButton MakeTourneyEntry()
    {
        var entry = MakeEntry<TourneyButton>(Const.Resources.TOURN_EYENTRY, tourneyHolder);

        // That way out skips Next, which would have paid it.
        entry.Leaving += PayGift;
        return entry;
    }

    private void PrepareTourney(bool canScore, ScorePanel? scorePanel)
    {
        scorePanel_ = canScore ? scorePanel : null;
        PutAway(TourneyButtonProxy);
        TourneyButtonProxy.LevelBean = Level;
    }

    private void CollectTourney(ScorePanel scorePanel, Action finish)
    {
        // Read first: banking zeroes them.
        int points = ProfileManager.instance.Profile.TempScore;
        // Zero points bank nothing, yet the animation below still has to run, because finish
        // continues the chain.
        if (points > 0)
            CleanScore(points);
        TourneyButtonProxy.PlayTourneyAni(1.04f, finish);
        // Gets no callback: finish already went to PlayTourneyAni, and passing it here as well
        // would run the rest of the chain twice.
        TourneyButtonProxy.FlyOlive(points, canScore: true, 0.17f, scorePanel.endTransform, null);
    }

    private void CleanScore(int points)
    {
        var profile = ProfileManager.instance.Profile;
        AnalyticsUtil.LogEvent(Const.Analytics.ACTROURNEY.ACT_ROURNEY_COUNT, Level.analyId, points);
        profile.Score += points;
        EventManager.instance.DispatchEvent(ScoreEvent.instance.Set(-1));
        profile.Save();
        AIManager.instance.AddScore(points, profile.LevelCount);
        // Refreshed only after the player's score and the rivals' have both taken the points.
        TourneyButtonProxy.RefreshUi();
        Prefs.Save();
    }
}
