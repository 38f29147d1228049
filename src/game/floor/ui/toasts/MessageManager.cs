/*
 * Puts toasts and quest notices under its own node and remembers the latest of each kind. A
 * request resets and refills that one while it exists, or has Show take a new one from the pool.
 * When a view ends by itself, its callback clears the reference, so that a pooled view is not
 * taken for one on screen.
 */
using System.Diagnostics.CodeAnalysis;
using Versewheel.Floor.Records.Rewards;

namespace Versewheel.Floor.UI.Toasts;

/// <summary>Shows toasts and quest notices. A new one replaces the one on screen unless asked not to.</summary>
public sealed partial class MessageManager : StageSingleton<MessageManager>
{
    private readonly Template<MessageItemView> messageItemViewMold = Template.Of<MessageItemView>();
    private readonly Template<DailyTaskNoticeView> dailyTaskNoticeViewMold = Template.Of<DailyTaskNoticeView>();
    private MessageItemView? _lastMsgItemView;
    private DailyTaskNoticeView? _lastTaskNoticeView;

    /// <summary>
    /// Covers only the latest notice; an earlier one left running by useLast: false is not counted.
    /// </summary>
    public bool isTaskNoticeShown => _lastTaskNoticeView.Exists();

    public void ShowMessage(
        string? message,
        float startAniTime = 0.5f,
        float durationTime = 1.5f,
        float endAniTime = 1,
        bool useLast = true,
        bool isRed = false)
    {
        // The reset kills the running sequence, so the replaced message's end is never reached and
        // only the new one ends the toast.
        if (useLast && _lastMsgItemView.Exists())
            _lastMsgItemView.OnReset();
        else
            _lastMsgItemView = Show(messageItemViewMold);

        // The callback needs its own toast, since the field may change: with useLast false, toast
        // A can end while B is the latest, and must not clear B.
        var toast = _lastMsgItemView;
        toast.Init(message, startAniTime, durationTime, endAniTime, Forget, isRed);

        void Forget()
        {
            if (_lastMsgItemView == toast)
                _lastMsgItemView = null;
        }
    }

    public void ShowTaskNotice(
        TaskBeanData.LevelData? taskBean,
        int progresses,
        float startAniTime = 0,
        float endAniTime = 1.2f,
        bool useLast = true)
    {
        if (taskBean is null)
            return;
        if (!useLast || !_lastTaskNoticeView.Exists())
            _lastTaskNoticeView = Show(dailyTaskNoticeViewMold);

        var notice = _lastTaskNoticeView;
        // Runs for a new notice as well, so that each slide starts from the same state.
        notice.OnReset();
        notice.Init(taskBean, progresses, startAniTime, endAniTime, () =>
        {
            if (_lastTaskNoticeView == notice)
                _lastTaskNoticeView = null;
        });
    }

    private T Show<[DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] T>(
        Template<T> mold)
        where T : StageRecycleItem<T>
    {
        var view = PoolHelper.Create(mold);
        view.Node.SetParent(Node).Active = true;
        return view;
    }
}
