using Versewheel.Play;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>
/// The strip that slides in for a moment, on any screen, when a quest advances. On a play screen it waits until the
/// top bar has gone, since it would come down over the way back and the score.
/// </summary>
public sealed partial class DailyTaskNoticeView : StageRecycleItem<DailyTaskNoticeView>
{
    public const string PROGRESS_FORMAT = "{0}/{1}";

    private bool _waiting;
    private float _startAniTime;
    private float _endAniTime;
    private Action? _finish;

    /// <summary>Whether it has come on screen, rather than waiting for room.</summary>
    public bool isShowing => !_waiting;

    private static bool IsTopTaken => AGameController.GetInstance() is { holdsTopBar: true };

    public override void OnReset()
    {
        base.OnReset();
        _slide.Stop(atIn: false);
        (_waiting, _finish) = (false, null);
    }

    public void Init(TaskBeanData.LevelData row, int progress, float startAniTime, float endAniTime, Action? finish)
    {
        _slide.Stop(atIn: false);
        _finishedMark.Active = progress >= row.condition;
        _bar.SetProgress(row.Fraction(progress), row.ProgressText(progress));
        _description.Text = row.Description;
        _icon.Sprite = row.Icon;
        (_waiting, _startAniTime, _endAniTime, _finish) = (true, startAniTime, endAniTime, finish);
        SlideInWhenThereIsRoom();
    }

    protected override void Update() => SlideInWhenThereIsRoom();

    private void SlideInWhenThereIsRoom()
    {
        if (!_waiting || IsTopTaken)
            return;

        _waiting = false;
        _slide.PlayIn(_startAniTime, () => _slide.PlayOut(_endAniTime, Leave), Ease.OutQuad);
    }

    private void Leave()
    {
        var finish = _finish;
        _finish = null;
        finish?.Invoke();
        Dispose();
    }
}
