/*
 * Shows one quest's progress and slides in and out once. Init stops any earlier slide, fills the
 * parts and plays in; the end of that plays out, and Leave ends the run.
 */
using Versewheel.Floor.Records.Rewards;

namespace Versewheel.Floor.UI.Toasts;

/// <summary>The strip that slides in for a moment, on any screen, when a quest advances.</summary>
public sealed partial class DailyTaskNoticeView : StageRecycleItem<DailyTaskNoticeView>
{
    public const string PROGRESS_FORMAT = "{0}/{1}";

    public override void OnReset()
    {
        base.OnReset();
        _slide.Stop(atIn: false);
    }

    public void Init(TaskBeanData.LevelData row, int progress, float startAniTime, float endAniTime, Action? finish)
    {
        _slide.Stop(atIn: false);
        _finishedMark.Active = progress >= row.condition;
        // With a goal of 5 and a progress of 7, the bar is full and the text reads 5/5.
        _bar.SetProgress(row.Fraction(progress), row.ProgressText(progress));
        _description.Text = row.Description;
        _icon.Sprite = row.Icon;
        _slide.PlayIn(startAniTime, () => _slide.PlayOut(endAniTime, Leave), Ease.OutQuad);

        void Leave()
        {
            // The owner drops its reference before the item goes back to the pool.
            finish?.Invoke();
            Dispose();
        }
    }
}
