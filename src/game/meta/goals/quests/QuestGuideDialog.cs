using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Services.Analytics;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.Guide;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>
/// Points once at the quest entry while a reward waits. It goes away when the player opens the quests.
/// </summary>
public sealed partial class QuestGuideDialog : BaseDialog
{
    private const float HandDelay = 1;

    /// <summary>Puts the pointer on a world point.</summary>
    public void SetPosition(Vector2 position) => _pointerTarget.Position = position;

    public void OnClickClose()
    {
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        AnalyticsUtil.LogEvent(Words.DLG_GUIDE, Words.KEY_SHOW, Words.DAILY_QUEST);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GetComponentOpenAnimation(_hint);
        _hand.Active = false;
        this.Delay(HandDelay, () => _hand.Active = true);
    }
}
