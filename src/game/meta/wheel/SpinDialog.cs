using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Meta.Wheel;

/// <summary>
/// The lucky wheel. A video watched to the end grants the prize at once and then turns the wheel to it; a video closed
/// early grants nothing and uses no spin.
/// </summary>
public sealed partial class SpinDialog : BaseDialog
{
    private const float SpinDelay = 0.5f;

    private LevelBean? _levelBean;
    private Action? _startSpinAction;
    private ISpinRewardBean[] _beans = [];
    private int _targetIndex;

    // From the start press to the close, so that the coins and the looping sound cannot be left behind.
    private bool _isSpinning;

    /// <summary>The video was watched to the end.</summary>
    public bool onReward { get; private set; }

    private ISpinRewardBean Target => _beans[_targetIndex];

    public void InitSpin(Action? startSpinAction)
    {
        _startSpinAction = startSpinAction;
        _beans = RewardBeanUtil.RandomSpinRewardBeans();
        _spinUI.InitBeans(_beans, OnSpinFinish);
        _tipsText.Text = Localization.Text(Const.TextKey.DLG_SPIN_TIPS, PlayerDataManager.levelInfo.spinCount);
        _targetIndex = RewardBeanUtil.RandomRewardIndex(_beans);
    }

    public void OnStartReward()
    {
        if (_isSpinning || dialogStatus != DialogStatus.Opened)
            return;

        _isSpinning = true;
        EventSystemManager.instance.EventDisable();
        if (!SpinVideo.IsReady(sendCall: false))
        {
            // The video went away since the button came: nothing is granted and no spin is used.
            CloseSpin();
            return;
        }

        SpinVideo.Show(OnRewarded, OnVideoClosed);
        AnalyticsUtil.LogEvent(Words.SpinDlg.DLG_SPIN, Words.SpinDlg.KEY_CLICK_START, _levelBean?.analyId);
    }

    public void OnClose()
    {
        if (!_isSpinning)
            CloseSpin();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _levelBean = LevelManager.instance.CurrentLevelBean();
        AnalyticsUtil.LogEvent(Words.SpinDlg.DLG_SPIN, Words.SpinDlg.KEY_SHOW, "");
    }

    protected override void OnBackClick() => OnClose();

    protected override void OnDestroyed()
    {
        SoundManager.instance.Stop(Const.AssetBundle.Name.SOUND_SPIN_BEGIN, isLoopClip: true);
        base.OnDestroyed();
    }

    private void OnRewarded(bool earned)
    {
        if (!earned || onReward)
            return;

        onReward = true;
        this.Delay(SpinDelay, StartSpin);
    }

    private void OnVideoClosed()
    {
        EventSystemManager.instance.EventEnable();
        if (!onReward)
            CloseSpin();
    }

    private void StartSpin()
    {
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SPIN_BEGIN, loop: true);
        var progress = PlayerDataManager.levelInfo;
        progress.spinCount = Math.Max(0, progress.spinCount - 1);
        _startSpinAction?.Invoke();
        SpinPrize.Grant(Target);
        _spinUI.DoSpeedCut(_targetIndex);
        _closeButton.Active = _startButton.Active = _tipsText.Node.Active = false;
    }

    private void OnSpinFinish(int index)
    {
        SpinPrize.Show(Target, _coinAnchor);
        CloseSpin();
    }

    private void CloseSpin()
    {
        EventSystemManager.instance.EventEnable();
        AnalyticsUtil.LogEvent(Words.SpinDlg.DLG_SPIN, Words.SpinDlg.KEY_CLOSE, "");
        CloseWhenOpened();
    }
}
