using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Verses.Cards;
using Versewheel.Verses.Text;
using Analytics = Versewheel.Floor.Data.Constants.Const.Analytics;

namespace Versewheel.Verses.Puzzle;

/// <summary>
/// What both verse puzzles share: they place the record's pending words, and turn the card when none is left.
/// </summary>
public abstract class PendingVerseDialog : VerseBaseDialog
{
    protected const int NextVerseGuideStep = 13;

    /// <summary>The layer of the completion effects, which are made for the whole design canvas.</summary>
    protected readonly Node effPanel = new("Effects");

    private float _completeTime;

    protected static BibleInfo Record => PlayerDataManager.bibleInfo;

    protected bool IsComplete { get; private set; }

    public static bool CheckGuide() => !PlayerDataManager.guideInfo.showVersePuzzleGuide;

    public bool IsHolderInViewport(VersePuzzlePlaceHolder placeHolder) => versePuzzleContent.IsInView(placeHolder);

    /// <summary>Runs once, however many tiles finish in one frame.</summary>
    public void VerseComplete()
    {
        if (IsComplete)
            return;

        (IsComplete, _completeTime) = (true, Time.Real);
        Record.RemoveAllUncompletedWords();
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_FILL_SUCCESS);
        InitEffectScale();
        flipBtn.OnHide();
        envelopCardImg.hideFrom = true;
        titlePanelTransform.Text = Localization.Text("dlg_verse_puzzle_done");
        verseFromText.Node.Active = true;
        verseFromText.TweenAlpha(0, 0.6f).From();
        TurnToPicture();

        var counts = PlayerDataManager.levelInfo;
        AnalyticsUtil.LogEvent(
            Analytics.DataAnalyze.ACT_FILLWORD_DRAG_WORD, envelopeBean!.cardName, counts.currentLevelDragCount);
        counts.currentLevelDragCount = 0;
    }

    protected abstract void TurnToPicture();

    protected override void OnCreated()
    {
        // The play screen behind has finished, and the dialog stays up while the next scene loads.
        (closeByBack, keepAcrossScenes, bgNormalAlpha) = (false, true, CardLook.Dimming);
        base.OnCreated();
        verseFromText.Node.Active = false;
        if (envelopeBean is not null)
            AnalyticsEvent(Analytics.FillWord.KEY_SHOW);
    }

    protected override void InitLevelBean()
    {
        var (theme, envelope, level) = Record.uncompletedLevel;
        levelBean = LevelManager.instance.GetLevel(theme, envelope, level);
        envelopeBean = LevelManager.instance.GetEnvelope(levelBean);
        if (envelopeBean is null)
        {
            Record.RemoveAllUncompletedWords();
            contentTransform!.Alpha = 0;
            return;
        }

        gainWords = allBibleWords = Record.GetUncompletedWords();
        Record.ClearWords();
    }

    protected override void InitCardImg()
    {
        base.InitCardImg();
        envelopCardImg.envelopeBean = envelopeBean;
        envelopCardImg.showFromThumbnail = true;

        // After a restart the puzzle can open on a map that has loaded another theme's pictures.
        CardManager.instance.LoadByTheme(envelopeBean!.themeId, () => envelopCardImg.envelopeBean = envelopeBean);
    }

    // Closing is ignored until the opening has ended.
    protected override void OnUpdate()
    {
        if (envelopeBean is null && dialogStatus == DialogStatus.Opened)
            CloseToMap();
    }

    protected void CloseToMap()
    {
        AGameController.GetInstance()?.DoLoadLevelScene(0.5f);
        Close();
    }

    /// <summary>Forgets the pending words that the verse has no blank for, which nothing could ever place.</summary>
    protected void DropWordsWithoutBlank()
    {
        foreach (string word in Record.GetUncompletedWords().Except(sortWord).ToList())
        {
            Record.RemoveUncompletedWords(word);
            bibleWordGridPanel.bibleWordGrid.GetDragItemView(word)?.Dispose();
        }

        if (sortWord.Count == 0)
            VerseComplete();
    }

    protected void Reveal(string word)
    {
        holderDic[word].PlayAni();
        Record.RemoveUncompletedWords(word);
        sortWord.Remove(word);
    }

    protected virtual void InitEffectScale() =>
        effPanel.Scale = ScreenSizeManager.instance.GetCanvasSize() / Screen.Size;

    protected void PlayEffect(string path) => ResourcesManager.instance.Load<Template>(path)?.Instantiate(effPanel);

    protected void AnalyticsEvent(string key) =>
        AnalyticsUtil.LogEvent(Analytics.FillWord.DLG_FILLWORD, key, envelopeBean!.cardName);

    protected void LogLeaving()
    {
        AnalyticsEvent(Analytics.FillWord.KEY_CLICK_BTN_NEXTVERSE);
        AnalyticsUtil.LogEvent(
            Analytics.VserseRead.ACT_VESE_FILLWORD_READ, envelopeBean!.cardName, (long)(Time.Real - _completeTime));
    }
}
