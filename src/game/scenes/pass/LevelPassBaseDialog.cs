/*
 * Carries a passed level's dialog from its first frame to the next scene. Init stores the level,
 * fills the texts and the bar, hides the piggy entry and hands over to the subclass's Show, whose
 * entrance leads to ShowProgressOrNext. OnNextBtnClick later closes the dialog and either pays the
 * gift and calls LeaveFinishedEnvelope, or checks for an interstitial and lets BackLevel pick the
 * scene. Both subclass steps rely on Level, Envelope and IsLatestLevel, which Init sets before it
 * calls Show.
 */
using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Floor.UI.Progress;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Play.Guides;
using Versewheel.Play.Score;
using Versewheel.Shop.Piggy;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.DlgLevelPass;

namespace Versewheel.Scenes.Pass;

/// <summary>
/// What both level-pass dialogs do: name the level, fill the envelope's bar, open its gift, feed the piggy, and lead
/// on. Next appears only at the end of that chain, so every step must call the one after it.
/// </summary>
public abstract partial class LevelPassBaseDialog : BaseDialog
{
    private const int FourthCardLevelId = 17;

    private Label levelText = null!;
    private Label nextText = null!;
    private Image nextImg = null!;
    private Sprite[] nextSprites = [];
    private ProgressFillBar progressFillBar = null!;
    private Node piggyBankHolder = null!;
    /// <summary>
    /// Share of the envelope passed with this level counted in; it reaches 1 on the envelope's last
    /// level.
    /// </summary>
    private float _progressValue;
    private PiggyBankButton? piggyBankButton_;

    protected LevelBean Level { get; private set; } = null!;

    protected EnvelopeBean Envelope { get; private set; } = null!;

    protected bool IsLatestLevel { get; private set; }

    /// <summary>
    /// Made under its holder on first read and reused after that. Init reads it only to hide it, so
    /// the entry exists before any later step slides it in.
    /// </summary>
    protected PiggyBankButton PiggyBankButtonProxy =>
        piggyBankButton_ ??= MakeEntry<PiggyBankButton>(Const.Resources.PIGGY_BANK, piggyBankHolder);

    private bool IsEnvelopPass => _progressValue.Eq(1);

    /// <summary>
    /// Replaying the last level of an old envelope fills the bar too, but earns nothing because
    /// IsLatestLevel is false.
    /// </summary>
    private bool EarnsGift => IsLatestLevel && IsEnvelopPass;

    /// <summary>
    /// The two "latest" flags are as they were when the level began; the pass has moved the frontier since.
    /// </summary>
    public void Init(
        LevelBean? levelBean,
        EnvelopeBean? envelopeBean,
        bool isLatestLevel,
        bool isLatestEnvelop,
        bool canScore,
        ScorePanel? scorePanel)
    {
        // Level and Envelope stay null on this path, so it has to return before anything below
        // reads them.
        if (levelBean is null || envelopeBean is null)
        {
            CloseWhenOpened();
            return;
        }

        (Level, Envelope, IsLatestLevel) = (levelBean, envelopeBean, isLatestLevel);
        // idInEnvelope counts from 0, and 1f keeps the division from being cut to an integer: 4 in
        // an envelope of 20 gives 5 / 20 = 0.25.
        _progressValue = (Level.idInEnvelope + 1f) / Envelope.levelCount;
        // The bar starts one level behind its text, which leaves room for it to grow: idInEnvelope
        // 4 of 20 shows 0.2 beside "5/20".
        progressFillBar.SetProgress(
            (float)Level.idInEnvelope / Envelope.levelCount, $"{Level.idInEnvelope + 1}/{Envelope.levelCount}");
        levelText.Text = Level.showName;
        // The caption and the sprite both depend on EarnsGift, so they come after IsLatestLevel
        // and _progressValue are set.
        nextText.Text = NextCaption();
        nextImg.Sprite = nextSprites[EarnsGift ? 1 : 0];
        PutAway(PiggyBankButtonProxy);
        Show(isLatestEnvelop, canScore, scorePanel);
        AnalyticsEvent(Events.KEY_SHOW);
    }

    public void OnNextBtnClick()
    {
        // A tap during the entrance or the closing is dropped, so one dialog cannot pay its gift
        // twice through this button.
        if (dialogStatus != DialogStatus.Opened)
            return;

        Close();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_COMMON_BUTTON);
        if (EarnsGift)
        {
            // The gift is paid before leaving because LeaveFinishedEnvelope may wait for it to
            // finish, as LevelPassDialog does with AfterGift.
            PayGift();
            LeaveFinishedEnvelope();
            if (Level.id == FourthCardLevelId && PlayerDataManager.timeInfo.isFirstDay)
                AnalyticsUtil.LogMilestone(Const.Analytics.Optimization.GRT_1R_FINISH_4CARD_1D);
        }
        else
        {
            // No callback is passed, so BackLevel runs straight after this call instead of waiting
            // for an ad to close.
            LevelPassInterstitial.CheckInterstitial(Level);
            BackLevel();
        }
    }

    protected static T MakeEntry<T>(string resource, Node holder)
        where T : MoveView => ResourcesManager.instance.Load<Template>(resource)!.As<T>().Instantiate(holder);

    /// <summary>
    /// Leaves the entry inactive; whoever slides it in later has to activate it before PlayIn.
    /// </summary>
    protected static void PutAway(MoveView entry)
    {
        entry.hasToken = true;
        entry.Stop(atIn: false);
        entry.Node.Active = false;
    }

    /// <summary>
    /// Fills in what this dialog adds and starts its entrance, which ends in <see cref="ShowProgressOrNext"/>.
    /// </summary>
    protected abstract void Show(bool isLatestEnvelop, bool canScore, ScorePanel? scorePanel);

    /// <summary>Leads on from the frontier envelope's last level, once its gift is paid.</summary>
    protected abstract void LeaveFinishedEnvelope();

    protected override void PlayOpenSound() =>
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_LEVELPASS_SUCCESS);

    protected void AnalyticsEvent(string action) => AnalyticsUtil.LogEvent(Events.DLG_LEVELPASS, action, Level.analyId);

    protected void LogGoingOn()
    {
        AnalyticsEvent(Events.KEY_CLICK_BTN_NEXT);
        AnalyticsUtil.LogEvent(
            Const.Analytics.Game.GetDameScrName(), Const.Analytics.Game.KEY_SHOW_FROM, Const.Analytics.Common.GAME);
        // Level 0 logs guide step 7 and level 1 logs step 8. Replays are left out by
        // IsLatestLevel.
        if (IsLatestLevel && Level.id is (0 or 1))
            GuideLog.PassedOnce(7 + Level.id);
    }

    private string? NextCaption()
    {
        // The caption names the next level, counted from 1, while Level.id counts from 0: id 4 is
        // the fifth level, so the button says 6.
        if (!EarnsGift)
            return Localization.Text(Const.TextKey.SCR_GAME_LEVEL_NAME, Level.id + 2);
        return Localization.Text(LevelManager.instance.IsAllLevelPass()
            ? Const.TextKey.COMMON_CLOSE
            : Const.TextKey.DLG_LEVEL_PASS_NEXT_VERSE);
    }

    private void BackLevel()
    {
        if (AGameController.GetInstance() is not { } controller)
            return;

        // Only a replay gets here with a full bar, since a frontier pass takes the gift branch. It
        // returns to the level scene, and the flag is set before that load starts.
        if (IsEnvelopPass)
        {
            PlayerDataManager.statusInfo.backToCurrentLevel = true;
            controller.OnLoadLevelScene(isLevelPass: true);
        }
        else
        {
            LogGoingOn();
            controller.OnLoadGameScene();
        }
    }
}
