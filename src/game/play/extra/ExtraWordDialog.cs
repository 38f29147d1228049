/*
 * Fills the word list once on creation, then shows how far the count has come towards the target.
 * RefreshStatus reads the stored counts into _currentWordCount, _progress and _canClaim, and the
 * button, the animation and the claim go by these copies. DoClaim pays, lowers the count,
 * refreshes and then tells the listeners. The animation waits for the dialog to open, and later
 * refreshes restart or stop it.
 */
using System.Globalization;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Coins;
using Versewheel.Floor.UI.Progress;
using Versewheel.Levels;
using Versewheel.Play.Shared;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.ExtraWord;

namespace Versewheel.Play.Extra;

/// <summary>Lists this level's extra words, and pays coins whenever enough have been collected.</summary>
public sealed partial class ExtraWordDialog : BaseDialog
{
    private const float claimYoyoScale = 1.03f;

    private Label rewardText = null!;
    private Label claimText = null!;
    private ProgressFillBar progressBar = null!;
    private Node _wordParent = null!;
    private Node _emptyHint = null!;
    private Node completeAni = null!;
    private Node claimAni = null!;
    private Node claimTransform = null!;
    private Decoration? _beckoning;
    private Node coinEmpty = null!;
    private bool _canClaim;
    private int _currentWordCount;
    private Tween? _tween;
    private float _progress;

    private static ExtraInfo Info => PlayerDataManager.extraInfo;

    public void OnClaimClick()
    {
        // A claim leaves the dialog open, so with 25 words and a steady target of 10 the player
        // can claim twice, and the third press closes.
        if (_canClaim)
            DoClaim();
        else
            Close();
    }

    public void DoClaim()
    {
        AnalyticsEvent(Words.KEY_CLICK_BTN_CLAIM, "", levelId: true);
        // The reward is read before the count and the number of claims change, so the coins match
        // the sum on display.
        CoinFlights.PromiseAndFly(Info.extraReward, Const.Analytics.Gems.KEY_REWARD_EXTRAWORD, coinEmpty);
        // Takes off the target from the last refresh, which is the one the player saw. With 13
        // words and a target of 10, 3 are left towards the next reward.
        Info.extraCurrentCount -= _currentWordCount;
        Info.extraGetRewardTime = Stored.Sum(Info.extraGetRewardTime, 1);
        RefreshStatus(isFirst: false);
        // Sent after the count is lowered, because ExtraButton reads the stored count again on
        // receiving it.
        EventManager.instance.DispatchEvent(new ExtraCountChangeEvent());
    }

    public void RefreshStatus(bool isFirst)
    {
        int count = Info.extraCurrentCount;
        _currentWordCount = Info.extraTargetCount;
        // The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0. The
        // target must not be zero. Surplus words take the value above 1, so 13 of 10 gives 1.3.
        _progress = (float)count / _currentWordCount;
        _canClaim = count >= _currentWordCount;
        progressBar.UpdateProgress(_progress, 0.5f, 0, $"{count}/{_currentWordCount}");
        rewardText.Text = $"{Info.extraReward}";
        claimText.Text = Localization.Text(_canClaim ? Const.TextKey.COMMON_CLAIM : Const.TextKey.COMMON_CLOSE);
        // On the first call the dialog is not open yet, and OnCreated starts the animation from
        // the opening callback.
        if (!isFirst)
            StartClaimAni(_canClaim);
    }

    public void StartClaimAni(bool isCanClaim)
    {
        completeAni.Active = claimAni.Active = _canClaim;
        // Kills the old pulse before starting another. Its OnKill puts the scale back to one and
        // switches the decoration off, which is also the clean-up when no claim is possible.
        _tween?.Kill();
        if (isCanClaim)
        {
            _tween = claimTransform.TweenScale(claimYoyoScale, 1)
                .Eased(Ease.Linear)
                .Looped(kind: LoopKind.Yoyo)
                .OnKill(() => (claimTransform.Scale, _beckoning!.Enabled) = (Vector2.One, false));
            (_beckoning ??= claimTransform.Add(new Decoration())).Enabled = true;
        }
    }

    /// <summary>
    /// Also reached from the button when there is nothing to claim, so that press is logged as a
    /// close.
    /// </summary>
    public override void Close()
    {
        AnalyticsEvent(Words.KEY_CLOSE, "", levelId: false);
        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        var template = Template.Of<ExtraWordItemView>();
        Info.GetWords().ForEach(word => ExtraWordItemView.Instance(template, _wordParent, word));
        _emptyHint.Active = Info.GetWords().Count == 0;
        // Must precede the KEY_SHOW event below, which reports _progress; 0.3 is sent as
        // "progress_30%".
        RefreshStatus(isFirst: true);
        OnOpend(_ => StartClaimAni(_canClaim));
        AnalyticsEvent(
            Words.KEY_SHOW,
            $"progress_{(_progress * 100).ToString("G7", CultureInfo.CurrentCulture)}%",
            levelId: false);
    }

    private static void AnalyticsEvent(string key, string value, bool levelId)
    {
        // With levelId set, the label is the live play's own value or else the current level's,
        // and the value argument is ignored. If neither exists nothing is logged, while an empty
        // value still is.
        string? label = levelId
            ? IPlayController.Live?.GetAnalyticsEventValue() ?? LevelManager.instance.CurrentLevelBean()?.analyId
            : value;
        if (label is not null)
            AnalyticsUtil.LogEvent(Words.DLG_EXTRAWORD, key, label);
    }
}
