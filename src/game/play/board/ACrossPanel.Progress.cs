using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Shop.Piggy;

namespace Versewheel.Play.Board;

// Keeping a half-played frontier level. A replayed level neither reads nor writes the saved grid.
public abstract partial class ACrossPanel
{
    private SavedGrid? _progressDatas;

    /// <summary>The words that the saved grid had complete. They earn no combo and move no countdown.</summary>
    public int restoreAnsweredCount { get; private set; }

    protected bool _saveProgress { get; set; }

    protected bool HasSavedProgress => _progressDatas is not null;

    /// <summary>
    /// Whether the saved grid outlives the last word, for a board whose pass is recorded later than that: a game
    /// closed in between must find the grid solved, or the pass would be lost with it.
    /// </summary>
    protected virtual bool KeepsSolvedProgress => false;

    private static LevelInfo Records => PlayerDataManager.levelInfo;

    public void SaveLevelProgress(BoxAnsweredEvent change)
    {
        if (!_saveProgress || !isLatest || boxViews is null)
            return;

        _progressDatas ??= SavedGrid.Of(boxViews);
        if (!_progressDatas.Record(change.boxView))
            return;

        Records.SaveLevelBoxProgress(GetProgressLevelSaveInfo(), _progressDatas.Rows);
        if (change.boxView.isAnswered)
            change.boxView.PromisePieces();
    }

    /// <summary>The suffix that keeps this board's saved grid apart from other boards'.</summary>
    protected virtual string GetProgressLevelSaveInfo() => "";

    private void RestoreLevelProgress(LevelBean level)
    {
        if (!isLatest || Records.GetLevelBoxProgress(GetProgressLevelSaveInfo()) is not [_, ..] rows)
            return;

        // A resumed level is no moment to push the full piggy bank.
        PiggyBankManager.instance.lastShowLevelId = level.id;
        var saved = new SavedGrid(rows);
        if (!saved.HasSize(level.Rows, level.Columns))
        {
            ClearLevelProgress();
            return;
        }

        _progressDatas = saved;
        restoreAnsweredCount = crossWords.Count(word => word.boxViews.TrueForAll(saved.Reveals));
        foreach (var cell in Cells.Where(saved.Reveals))
            cell.RestoreProgress();
    }

    private void ClearLevelProgress()
    {
        if (isLatest)
            Records.SaveLevelBoxProgress(GetProgressLevelSaveInfo(), []);
    }
}
