/*
 * Slides the tourney button in and out and keeps its picture in step with the tourney's phase.
 * PlayIn leads to InitStatus, which has TourneyManager bring the phase up to the clock before
 * RefreshUi draws it. While a tourney runs, RefreshUi registers SetCountText with the countdown
 * counter; once no time is left, that method stops the counter and goes through InitStatus again.
 * PlayOut and destruction also drop the counter.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Countdown;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using static Versewheel.Meta.Tourney.TourneyInfo;

namespace Versewheel.Meta.Tourney;

/// <summary>
/// The tourney's entry on the level map and in the level-pass dialog. Its host must grant the slide token.
/// </summary>
public sealed partial class TourneyButton : MoveButton
{
    private const string CounterKey = "tourneyButton";

    private LevelBean? levelBean_;
    private bool canClick_ = true;

    /// <summary>The level that its analytics name: the frontier, unless the host sets another.</summary>
    public LevelBean? LevelBean
    {
        // Worked out on each read, so the fallback follows the player's progress; setting null
        // returns to it.
        get => levelBean_ ?? LevelManager.instance.CurrentUnlockLevelBean();
        set => levelBean_ = value;
    }

    private static TourneyInfo Info => TourneyManager.instance.TourneyInfo;

    public static string GetKey() => CounterKey;

    public override void PlayIn(float customDelay = 0, Action? finish = null, Ease customEase = Ease.OutQuad)
    {
        if (moveStatus is EMoveStatus.In or EMoveStatus.Inning)
            return;

        // These phases have nothing to draw, so the token is given up and finish is not called.
        if (Info.Status is TourneyStatus.Idle or TourneyStatus.Hide or TourneyStatus.Restart)
        {
            hasToken = false;
            return;
        }

        _isLeaving = false;
        base.PlayIn(customDelay, () =>
        {
            finish?.Invoke();
            ShowGuideIfDue();
        }, customEase);
        if (hasToken)
            InitStatus();
    }

    public override void PlayOut(float customDelay = 0, Action? finish = null)
    {
        _isLeaving = true;
        base.PlayOut(customDelay, finish);
        StopCounting();
        PutGuideOff();
    }

    public void InitStatus()
    {
        TourneyManager.instance.RefreshStatus();
        RefreshUi();
    }

    public void RefreshUi()
    {
        var status = Info.Status;
        if (status is TourneyStatus.Idle or TourneyStatus.Hide)
            return;

        bool isLocked = status == TourneyStatus.Locked;
        lockTransform.Active = isLocked;
        tourneyImage.Grey = isLocked ? 1 : 0;
        _rankPlate.Active = countDownText.Node.Parent!.Active = !isLocked;
        eff.Active = status == TourneyStatus.Rewards;
        if (isLocked)
            return;

        rankText.Text = TourneyTexts.Rank(TourneyManager.instance.PlayerRank);
        CheckNetWork();
        if (status == TourneyStatus.Starting)
        {
            // Registered before the first draw, because SetCountText may find no time left and
            // unregister; the other order would leave the counter running.
            CountdownCounter.instance.RegisterCounter(CounterKey, 1, SetCountText, force: false);
            SetCountText();
        }
        else if (status != TourneyStatus.Restart)
        {
            // Only Finished and Rewards get here; Restart leaves the chip's text as it was.
            countDownText.Text = Localization.Text(
                status == TourneyStatus.Finished ? Const.TextKey.SRC_FINISHED : Const.TextKey.SRC_REWARD);
        }
    }

    protected override void OnCreated()
    {
        hasToken = false;
        onClick += OnClickTourney;
        base.OnCreated();
    }

    protected override void OnDestroyed() => StopCounting();

    protected override void OnAppFocus(bool focused)
    {
        // The connection may have changed in the background. Locked hides the rank plate, so it
        // needs no check.
        if (focused && Info.Status != TourneyStatus.Locked)
            CheckNetWork();
    }

    private static void StopCounting()
    {
        if (CountdownCounter.HasInstance)
            CountdownCounter.instance.UnRegisterCounter(CounterKey);
    }

    private void CheckNetWork() => TourneyTexts.ShowIfOnline(rankText, netWorkErrorTransform);

    private void SetCountText()
    {
        // Remaining reaches zero at 24 hours, the same limit at which RefreshStatus ends a
        // Starting run. A run begun at 10:00 is thus Finished, or replaced by a new one, when
        // InitStatus redraws at 10:00 the next day, so the two methods do not call each other
        // endlessly.
        if (Info.Remaining > TimeSpan.Zero)
        {
            countDownText.Text = TourneyTexts.Countdown(Info.Remaining);
            return;
        }

        // The redraw starts counting again if the refresh rolls a new tourney.
        StopCounting();
        InitStatus();
    }
}
