using BaseFramework.UI;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;
using Versewheel.Floor.UI.Coins;
using Versewheel.Play;
using Versewheel.Play.Dictionary;
using Versewheel.Shop.Piggy;

namespace Versewheel.Scenes.Pass;

public abstract partial class LevelPassBaseDialog
{
    private const string GiftIdle = "idle";
    private const string GiftOpen = "open";

    private Node titlePanel = null!;
    private Node progressPanel = null!;
    private Node progressBarPanel = null!;
    private Node coinPanel = null!;
    private Node[] coinAniNodes = [];
    private Node[] coins = [];
    private Label coinRewardText = null!;
    private RigPlayer giftGraphic = null!;
    private BreathingButton nextBtn = null!;

    // The button's breathing is ambient life; its entrance is not.
    private Decoration _nextBreathing = null!;
    private Node nextLightEff = null!;
    private DictPanel dictPanel = null!;
    private bool _isGiftPaid;
    private bool _isGiftFlying;
    private Action? _afterGift;

    /// <summary>
    /// Flies a finished frontier envelope's coins, which are pending from its pass on. Later calls do nothing.
    /// </summary>
    public void PayGift()
    {
        if (!EarnsGift || _isGiftPaid)
            return;

        (_isGiftPaid, _isGiftFlying) = (true, true);
        giftGraphic.Node.Active = false;
        var flight = CoinButton.FlyInfo.Instance(
            Const.Value.LEVEL_PASS_REWARD,
            Const.Analytics.Gems.KEY_REWARD_VERSEPUZZLE,
            coins,
            showImmediately: true,
            finishAction: OnGiftLanded);
        CoinFlights.Fly(flight);
    }

    /// <summary>
    /// Takes the next step once the gift's coins are in the wallet, or at once when none are on their way.
    /// </summary>
    protected void AfterGift(Action next)
    {
        if (_isGiftFlying)
            _afterGift = next;
        else
            next();
    }

    private void OnGiftLanded()
    {
        _isGiftFlying = false;
        var next = _afterGift;
        _afterGift = null;
        next?.Invoke();
    }

    protected void ShowTitle(Ease ease)
    {
        (titlePanel.Active, titlePanel.Scale) = (true, new Vector2(0.7f));
        titlePanel.TweenScale(1, 0.2f).Eased(ease).OnComplete(() =>
        {
            MakeEffect(Const.Resources.EFF_LEVELPASS_FIREWORKS, contentTransform!);
            SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_LEVELPASS_FIRE, delay: 0.5f);
        });
    }

    protected void ShowProgressOrNext()
    {
        if (!IsLatestLevel)
        {
            NextBtnScale();
            return;
        }

        (progressPanel.Active, progressPanel.Scale) = (true, new Vector2(0.77f));
        progressPanel.TweenScale(1, 0.2f).OnComplete(() =>
        {
            giftGraphic.Play(GiftIdle, loop: true);
            progressFillBar.UpdateProgress(_progressValue, 0.3f, 0.3f, autoText: false, OnBarFilled);
        });
    }

    /// <summary>The step after the piggy has been started. Without the piggy, it must bring in Next.</summary>
    protected virtual void ShowOtherEntries(bool showsPiggy)
    {
        if (!showsPiggy)
            NextBtnScale();
    }

    protected void NextBtnScale()
    {
        var button = nextBtn.Node;
        (button.Active, button.Scale, _nextBreathing.Enabled) = (true, new Vector2(0.9f), false);
        Tween.Sequence(this)
            .Append(button.TweenScale(1.05f, 0.1f))
            .Append(button.TweenScale(1, 0.17f).OnComplete(() => nextLightEff.Active = true))
            .Wait(0.3f)
            .Append(button.TweenScale(1.05f, 0.13f))
            .Append(button.TweenScale(1, 0.1f))
            .Eased(Ease.OutQuad)
            .OnComplete(() =>
            {
                ShowDictEntry();
                nextBtn.Breathing();
                _nextBreathing.Enabled = true;
            });
    }

    private static void MakeEffect(string resource, Node parent) =>
        ResourcesManager.instance.Load<Template>(resource)?.Instantiate(parent);

    private void OnBarFilled(bool isFull)
    {
        if (!isFull)
        {
            CollectCoinPiggyCoin();
            return;
        }

        coinRewardText.Text = Localization.Text(Const.TextKey.DLG_LEVEL_PASS_REWARD, Const.Value.LEVEL_PASS_REWARD);
        this.Delay(0.3f, OpenGift);
    }

    private void OpenGift()
    {
        var caption = coinRewardText.Node;
        caption.Scale = new Vector2(0.1f);
        giftGraphic.Play(GiftOpen);
        var path = LineUtil.GetSmoothPoints([.. coinAniNodes.Select(node => node.GetCenterPosition())], 10);
        Tween.Sequence(this)
            .Insert(0, progressBarPanel.TweenAlpha(0, 0.2f).OnComplete(() => progressBarPanel.Active = false))
            .CallAt(0.7f, () =>
            {
                coinPanel.Active = true;
                MakeEffect(Const.Resources.ANI_LEVELPASS_BOXOPEN, giftGraphic.Node);
            })
            .Insert(0.7f, coinPanel.TweenPath(path, 0.7f))
            .Insert(0.7f, coinPanel.TweenScale(1.2f, 0.37f))
            .Insert(1.07f, coinPanel.TweenScale(1.27f, 0.1f))
            .Insert(1.17f, coinPanel.TweenScale(1.2f, 0.23f))
            .CallAt(1.17f, () => caption.Active = true)
            .Insert(1.17f, caption.TweenScale(1.1f, 0.13f).OnComplete(() =>
            {
                MakeEffect(Const.Resources.PRE_LIGHT_ANI, coinPanel);
                CollectCoinPiggyCoin();
            }))
            .Insert(1.37f, caption.TweenScale(1, 0.2f));
    }

    private void CollectCoinPiggyCoin()
    {
        bool showsPiggy = PiggyBankManager.instance.UnLockPiggyBank(Level, true);
        if (showsPiggy)
        {
            var piggy = PiggyBankButtonProxy.Active();
            piggy.SetCurrentLevelBean(Level);
            piggy.PlayIn(0, () => piggy.CollectCoin(Vector2.One, NextBtnScale));
        }

        ShowOtherEntries(showsPiggy);
    }

    private void ShowDictEntry()
    {
        if (AGameController.GetInstance() is not { } controller)
            return;

        dictPanel.SetDictWord(controller.dictPanel.GetDictWord());
        dictPanel.Node.Active = true;
        dictPanel.PlayIn(0, force: false, overrideSorting: true);
    }
}
