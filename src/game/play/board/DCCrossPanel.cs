using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play.Events;

namespace Versewheel.Play.Board;

/// <summary>The daily board: always a frontier board, with one letter given and one bee after another.</summary>
public sealed class DCCrossPanel : ACrossPanel
{
    /// <summary>The word on which bees are taught, where a puzzle has it.</summary>
    public const string DEFAULT_GUDIE_WORD = "beside";

    private CrossWord? _beeCrossWord;
    private BoxView? _beeBoxView;

    public override void Init(LevelBean? level, bool canScore)
    {
        isLatest = true;
        base.Init(level, canScore);
    }

    /// <summary>
    /// Forgets the cell of a bee that its letter has caught, so that a puzzle reopened before the bee has gone places
    /// the next one instead of showing it again on a filled cell, whose restored letter would catch it a second time.
    /// </summary>
    public void ReleaseBee()
    {
        if (funnyInfoBean is not { position: not null } state)
            return;

        state.position = null;
        UpdateFunnyInfo();
    }

    protected override void OnDestroyed() => LevelManager.instance.dcLevelBean = null;

    protected override string GetProgressLevelSaveInfo() => LevelInfo.DAILY_BOARD;

    // The day is finished by its dialog, which clears the grid in the same step.
    protected override bool KeepsSolvedProgress => true;

    protected override string GetFunnyInfo() => PlayerDataManager.levelInfo.funnyInfoDc;

    protected override void UpdateFunnyInfo() =>
        PlayerDataManager.levelInfo.funnyInfoDc = funnyInfoBean?.ToString() ?? "";

    protected override bool CheckFunny(int funnyType)
    {
        RequireFunny(FunnyInfoBean.Type.Bee);
        return true;
    }

    protected override void InitFunnyView()
    {
        AutoAnswerFirstBoxView();
        if (funnyInfoBean is not null && InitBee() is not null)
            PlayFunnyShowSound();
    }

    /// <summary>Prefers a word that has been begun, so that bees lead the player through it letter by letter.</summary>
    protected override BoxView? GetFunnyBoxView()
    {
        if (UncaughtBee() is { } uncaught)
            return uncaught;

        crossWords.Shuffle();
        var begun = crossWords.FindAll(word => !word.isAnswered && word.answeredCount > 0);
        if (begun.Count == 0)
            return null;

        var chosen = GetDefaultGuideCrossWord(begun, 0);
        var saved = funnyInfoBean?.position;
        if (chosen.boxViews.Find(cell => saved is null ? cell.ConformBee() : cell.coordinates == saved) is { } inWord)
        {
            _beeCrossWord = chosen;
            SetFunnyStatus(inWord, FunnyInfoBean.Type.Bee);
            return inWord;
        }

        // The cell is hidden, so neither of its words is answered and the fuller one is the one to follow.
        var anywhere = base.GetFunnyBoxView();
        _beeCrossWord = anywhere?.FullerWord ?? _beeCrossWord;
        return anywhere;
    }

    /// <summary>
    /// Puts back a bee whose letter was decided but had not yet landed when the game closed, so that the restored
    /// letter catches it as it lands, as the flying one would have done.
    /// </summary>
    private BoxView? UncaughtBee()
    {
        var saved = funnyInfoBean?.position;
        if (Cells.FirstOrDefault(cell => cell.coordinates == saved)
            is not { isAnswered: true, isAnswerFinished: false } cell)
            return null;

        _beeCrossWord = cell.Words.FirstOrDefault(word => !word.isAnswered) ?? cell.FullerWord;
        SetFunnyStatus(cell, FunnyInfoBean.Type.Bee);
        return cell;
    }

    private static CrossWord GetDefaultGuideCrossWord(List<CrossWord> words, int index)
    {
        bool isTaught = PlayerDataManager.guideInfo.showDCBeeGuide;
        return words.Find(word => !isTaught && word.word.Equals(DEFAULT_GUDIE_WORD, StringComparison.OrdinalIgnoreCase))
            ?? words[index];
    }

    private static bool StartsOnCrossing(CrossWord word) => word.boxViews[0] is { wordH: not null, wordV: not null };

    /// <summary>Gives a fresh puzzle one first letter, because a bee needs a word that has been begun.</summary>
    private void AutoAnswerFirstBoxView()
    {
        if (HasSavedProgress || crossWords.Count == 0 || Cells.Any(cell => cell.isAnswered))
            return;

        var word = GetDefaultGuideCrossWord(crossWords, Rng.Range(0, crossWords.Count));
        var free = crossWords.FindAll(other => !StartsOnCrossing(other));
        if (StartsOnCrossing(word) && free.Count > 0)
            word = Rng.Pick(free);

        word.boxViews[0].RestoreProgress();
        _saveProgress = true;
        SaveLevelProgress(BoxAnsweredEvent.instance.Set(word.boxViews[0]));
    }

    private BoxView? InitBee()
    {
        _beeBoxView = RefreshBee();
        if (_beeBoxView is not null)
            this.Listen<BeeCollectEvent>(OnBeeCollectEvent);
        return _beeBoxView;
    }

    private BoxView? RefreshBee()
    {
        if (_beeBoxView is null || _beeCrossWord?.boxViews.Find(cell => cell.ConformBee()) is not { } next)
            return GetFunnyBoxView();

        SetFunnyStatus(next, FunnyInfoBean.Type.Bee);
        return next;
    }

    private void OnBeeCollectEvent(BeeCollectEvent bee)
    {
        if (funnyInfoBean is not { } state)
        {
            this.StopListening<BeeCollectEvent>(OnBeeCollectEvent);
            return;
        }

        state.position = null;
        _beeBoxView = RefreshBee();
    }
}
