namespace Versewheel.App.UI.Toasts;

/// <summary>Shows toasts and quest notices. A new one replaces the one on screen unless asked not to.</summary>
public sealed partial class MessageManager : StageSingleton<MessageManager>
{
    private readonly Template<MessageItemView> messageItemViewMold = Template.Of<MessageItemView>();
    private MessageItemView? _lastMsgItemView;

    public void ShowMessage(
        string? message, float startAniTime = 0.5f, float durationTime = 1.5f, float endAniTime = 1, bool useLast = true, bool isRed = false)
    {
        if (useLast && _lastMsgItemView.Exists())
            _lastMsgItemView.OnReset();
        else
            _lastMsgItemView = Show(messageItemViewMold);

        var toast = _lastMsgItemView;
        toast.Init(message, startAniTime, durationTime, endAniTime, Forget, isRed);

        void Forget()
        {
            if (_lastMsgItemView == toast)
                _lastMsgItemView = null;
        }
    }

    // TODO(goals): ShowTaskNotice, with dailyTaskNoticeViewMold and _lastTaskNoticeView, built on Show below.
    private T Show<T>(Template<T> mold)
        where T : StageRecycleItem<T>
    {
        var view = PoolHelper.Create(mold);
        view.Node.SetParent(Node).Active = true;
        return view;
    }
}
