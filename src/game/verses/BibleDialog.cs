/*
 * Shows the verse of the envelope being played, with the words gained so far. InitLevelBean
 * gathers the data that InitCardImg draws from, and showing, card set-up and closing are each
 * reported to analytics.
 */
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Levels;
using Events = Versewheel.Floor.Data.Constants.Const.Analytics.BibleWord;

namespace Versewheel.Verses;

/// <summary>A look at the envelope's verse during a level, with the words collected so far.</summary>
public sealed partial class BibleDialog : VerseBaseDialog
{
    public void OnCloseClick() => Close();

    public override void Close()
    {
        // Checked before base.Close; a call in any other status still reaches the base but logs
        // nothing.
        if (dialogStatus == DialogStatus.Opened)
            AnalyticsEvent(Events.KEY_CLOSE);

        base.Close();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        AnalyticsEvent(Events.KEY_SHOW);
    }

    protected override void InitLevelBean()
    {
        var position = PlayerDataManager.levelInfo;
        levelBean = LevelManager.instance.GetLevel(
            position.currentThemeIndex, position.currentEnvelopeIndex, position.currentLevelIndex);
        // The envelope is looked up from the level, so levelBean must be set first.
        envelopeBean = LevelManager.instance.GetEnvelope(levelBean);
        gainWords = PlayerDataManager.bibleInfo.GetWords();
        // Words from all levels are joined in order with repeats kept; nulls are dropped, and a
        // missing envelope gives an empty list.
        allBibleWords = [.. (envelopeBean?.Levels ?? [])
            .SelectMany(level => level.bibleWordBeans)
            .Select(placed => placed.word)
            .OfType<string>()];
    }

    protected override void InitCardImg()
    {
        base.InitCardImg();
        envelopCardImg.Present(envelopeBean!);
        AnalyticsEvent(Events.KEY_CLICK_BTN_TURN, levelId: true);
    }

    private void AnalyticsEvent(string key, string value = "", bool levelId = false)
    {
        // A null level id logs nothing, while the default empty value is not null and is still
        // logged.
        if ((levelId ? levelBean?.analyId : value) is { } label)
            AnalyticsUtil.LogEvent(Events.DLG_BIBLEWORD, key, label);
    }
}
