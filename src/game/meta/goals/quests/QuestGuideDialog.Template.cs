/*
 * Builds the quest guide, a bubble and a hand hung on one zero-size target, so that SetPosition
 * moves both by moving the target. Back does not close it; the menu entry that opened it holds the
 * dialog and closes it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Goals.Quests;

[DialogTemplate(Const.Dialog.DAILY_QUEST_GUIDE)]
public sealed partial class QuestGuideDialog : ITemplate
{
    private readonly Node _pointerTarget = new("Target", Place.Center(0, 0, 0, 0));
    private Node _hint = null!;
    private Node _hand = null!;

    public Node Build()
    {
        closeByBack = false;
        return DialogFrame.Root(this, new DrawOrder(Const.Canvas.Layer.GUIDE, 1), DialogFrame.Content(
            _pointerTarget.With(
                _hint = Guides.Bubble(Labels.Of(Guides.Text, "dlg_daily_quest_guide"))
                    .At(Place.Center(330, -4, 440, 150)),
                _hand = Guides.Hand().At(Place.Center(22, -26, 0, 0)))));
    }
}
