using ABTest;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Play.Guides;
using Versewheel.Verses.Cards;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Scenes.Map.Items;

// The verse card's way out of the envelope and back. Input is off for both, until the animation ends.
public sealed partial class LevelEnvelopeItemView
{
    private bool _holdsInput;

    /// <summary>True for the frontier envelope while its first level is unplayed.</summary>
    public bool NeedAutoOpen() => !LevelManager.instance.IsAllLevelPass()
        && LevelManager.instance.IsLatestLevel(envelopeBean.themeId, envelopeBean.idInTheme, 0);

    public void CardClose()
    {
        _isSelected = false;
        Animate(aniCloseCard, aniUnlockIdle);
        _holdsInput = true;
        LogGuideStep(first: 3, second: 15);
    }

    protected override void OnDisabled()
    {
        // Only when the list put it away: a scene that is leaving keeps the input off for the next.
        if (!Node.Active)
            ReleaseInput();
    }

    private void OpenCard()
    {
        if (ABTestPlanManager.IsQuillmere())
        {
            if (levelStatus == LevelStatus.Current)
                PlayerDataManager.levelInfo.currentEnvelopeId = envelopeBean.id;

            return;
        }

        if (levelStatus == LevelStatus.Lock
            || !isSelected
            || !PlayerDataManager.guideInfo.showCardGuide
            || !IsActiveAndEnabled)
            return;

        Animate(aniOpenCard, aniOpenCardIdle, loop: true);
        ani.Speed = cardTimeScale;
        LevelController.GetInstance()?.levelListPanel.ScrollEnable(false);
        CardManager.instance.GetSprite(envelopeBean);
        EventSystemManager.instance.EventDisable();
        _holdsInput = true;
        LogGuideStep(first: 1, second: 14);
        AnalyticsUtil.LogEvent(Words.Level.SCR_LEVEL, Words.Level.KEY_CLICK_BTN_ENVELOPE, envelopeBean.cardName);
    }

    // A list that is still gliding can reselect or recycle the envelope, and an animation cut short never ends.
    private void ReleaseInput()
    {
        if (!_holdsInput)
            return;

        _holdsInput = false;
        EventSystemManager.instance.EventEnable();
    }

    private void LogGuideStep(int first, int second)
    {
        if (envelopeBean.id is 0 or 1)
            GuideLog.PassedOnce(envelopeBean.id == 0 ? first : second);
    }
}
