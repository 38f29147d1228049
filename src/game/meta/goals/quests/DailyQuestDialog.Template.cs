/*
 * Builds the single-quest dialog: a description, a row of rewards and a claim button. The close
 * control and the button share OnClickClose, so either way out sends the coins flying.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Goals.Quests;

[DialogTemplate(Const.Dialog.DAILY_QUEST)]
public sealed partial class DailyQuestDialog : ITemplate
{
    private readonly DailyQuestDialogView _view = new(QuestPanelLine.Of(2));
    private readonly Label _descText = new(TextStyles.Body.Sized(28));
    /// <summary>
    /// An empty node in the middle of the rewards that marks where the coin flight starts.
    /// </summary>
    private readonly Node coinImage = new("CoinStart", Place.Center(0, 0, 0, 0));

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_daily_quest_title", OnClickClose,
        DialogFrame.Column(22),
        _descText.At("Description", Place.Center(520, 80)),
        new Node("Rewards", Place.Center(540, 230)) { _view.line.Node, coinImage }.With(_view),
        Buttons.Primary("Claim", Const.TextKey.COMMON_CLAIM, OnClickClose)));
}
