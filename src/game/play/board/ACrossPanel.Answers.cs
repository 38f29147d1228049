/*
 * Judges the words that the letter wheel sends and follows each grid word through two stages,
 * answered and landed. CheckAnswer passes an entered word to its CrossWord, and the word's
 * progress comes back as AnswerEvents to OnAnswer, which also counts hinted, crossed and restored
 * words. When answeredCount reaches the number of words, the controller gets WillComplete; when
 * answerFinishedCount does, it gets Complete.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Services.Analytics;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board;

// Judging words, and counting them as they are answered and as they land.
public abstract partial class ACrossPanel
{
    private const int TopWordScore = 6;
    private const int ExtraWordScore = 1;
    private const float LastWordHintDelay = 3;
    private const string LandedLog = "_answerFinishedCount: {0}-------------------------_crossWords.Count: {1}";

    /// <summary>A verse word gets this long to fly to its button before the level closes.</summary>
    private const float VerseWordFlight = 1;

    /// <summary>
    /// Turns true once the restored words have been counted, and stays true from then on.
    /// </summary>
    private bool restoreFinish_;
    private int comboCount_;
    private bool canScore_;
    private float _lastBibleAnsweredTime;

    public int answeredCount { get; protected set; }

    public int answerFinishedCount { get; protected set; }

    /// <summary>
    /// Counts landed words, so the one that is left may already be answered with its letters still
    /// in the air.
    /// </summary>
    private bool IsOneWordLeft => answerFinishedCount + 1 == crossWords.Count;

    /// <summary>Runs with true when a word is answered, and with false when its letters have landed.</summary>
    protected virtual void Answered(bool answer, AnswerEvent answerEvent)
    {
    }

    /// <summary>The verdict goes out last, after every cell and word event that the word causes.</summary>
    protected virtual void CheckAnswer(string word)
    {
        var judge = new WordJudge(crossWords.Count > 0 ? levelBean : null, isLatest);
        var placed = crossWords.Find(candidate => candidate.word == word);
        // The verdict is taken before Answer acts on the word. A word that is not in the grid can
        // still be an extra word, which OffGrid decides.
        var verdict = placed is null ? judge.OffGrid(word) : judge.OnGrid(placed);
        // A word that was answered before only shakes: it is not answered again, and it does not
        // break the combo as a wrong word does.
        if (placed is { isAnswered: true })
            placed.Shake();
        else if (placed is not null)
            placed.Answer(Controller?.selectedPanel.GetSelectedInfos() ?? []);
        else if (verdict == EAnswerType.Extra)
            EventManager.instance.DispatchEvent(ScoreEvent.instance.Set(ExtraWordScore));
        else if (verdict == EAnswerType.Error)
            OnWrongWord(word);

        EventManager.instance.DispatchEvent(CrossPanelEvent.instance.Set(verdict, word));
    }

    private static void SendCombo(ComboEvent.ComboType type) =>
        EventManager.instance.DispatchEvent(ComboEvent.instance.Set(type));

    private void OnLetterPanelEvent(LetterPanelEvent wheel)
    {
        if (wheel.type == ELetterPanelEventType.Seleceted && !_isHiding)
            CheckAnswer(wheel.word);
    }

    private void OnWrongWord(string word)
    {
        SendCombo(ComboEvent.ComboType.Clean);
        comboCount_ = 0;
        // A wrong word ends the combo on any level, but only on the frontier level is it logged.
        if (!isLatest)
            return;

        // Outside the main game scene the word is logged under the controller's event value, and
        // failCount stays as it is.
        if (Controller is { } controller && controller.GetSceneName() != Const.Scene.GAME)
        {
            string? day = controller.GetAnalyticsEventValue();
            AnalyticsUtil.LogEvent(Const.Analytics.DataAnalyze.ACT_DAILY_FAIL_WORD, day, word);
            return;
        }

        PlayerDataManager.levelInfo.failCount++;
        AnalyticsUtil.LogEvent(Const.Analytics.DataAnalyze.ACT_LEVEL_FAIL_WORD, levelBean?.analyId, word);
    }

    private void OnAnswer(AnswerEvent answer)
    {
        if (answer.answerType == AnswerEvent.AnswerType.Answered)
            OnWordAnswered(answer.crossWord, answer);
        else
            OnWordLanded(answer.crossWord, answer);
    }

    private void OnWordAnswered(CrossWord word, AnswerEvent answer)
    {
        Prefs.Save();
        answeredCount++;
        // Restored words extend no combo. With 3 restored, the counts 1 to 3 are skipped and the
        // fourth word is the first to extend it; with none restored, the first word already does.
        if (restoreFinish_ || answeredCount > restoreAnsweredCount)
            ExtendCombo(word);

        Answered(true, answer);
        restoreFinish_ |= answeredCount >= restoreAnsweredCount;
        UpdateGuideWord();
        Controller?.ShowDictionaryEntry(word.word);
        if (answeredCount != crossWords.Count)
            return;

        if (!KeepsSolvedProgress)
            ClearLevelProgress();
        Controller?.WillComplete();
    }

    private void ExtendCombo(CrossWord word)
    {
        comboCount_++;
        SendCombo(ComboEvent.ComboType.Add);
        // The third word in a row scores 3, and the sixth and later ones 6. A verse word scores 6
        // whatever the combo. Without canScore_ the combo still grows, but no score is sent.
        int score = word.isBible ? TopWordScore : Math.Min(TopWordScore, comboCount_);
        if (canScore_)
            EventManager.instance.DispatchEvent(ScoreEvent.instance.Set(score));
    }

    private void OnWordLanded(CrossWord word, AnswerEvent answer)
    {
        answerFinishedCount++;
        if (word.isBible)
            _lastBibleAnsweredTime = Time.Now;

        Answered(false, answer);
        Log.I(this, LandedLog, answerFinishedCount, crossWords.Count);
        if (IsOneWordLeft)
            HighlightLastWord();
        if (answerFinishedCount != crossWords.Count)
            return;

        word.CollectLastBoxEffect();
        // Waits for what is left of the verse word's flight: if it landed 0.4 seconds ago, 0.6
        // remain, and after a full second nothing does.
        Controller?.Complete(Math.Max(0, VerseWordFlight - (Time.Now - _lastBibleAnsweredTime)));
        SendCombo(ComboEvent.ComboType.Clean);

        // The saved special cell is the frontier level's, and a replay must leave it alone.
        if (isLatest)
            CleanFunny();
    }

    private void HighlightLastWord()
    {
        // Nothing is highlighted when the last word is answered and only its letters have yet to
        // land.
        if (crossWords.Find(word => !word.isAnswered) is not { } last)
            return;

        this.Delay(LastWordHintDelay, () =>
        {
            // The eddy may have swallowed the other words meanwhile.
            if (Controller is { isCompleted: false } && IsOneWordLeft && !_isHiding)
                last.SetEffect();
        });
    }
}
