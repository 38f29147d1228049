/*
 * Builds the dialog that pays leftover quests: a fixed text, the rewards over rays, and a claim
 * button. The panel gets null where a close handler would go, leaving OnClaim as the handler wired
 * here.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Goals.Quests;

[DialogTemplate(Const.Dialog.DAILY_QUEST_CLAIM)]
public sealed partial class DailyQuestRewardDialog : ITemplate
{
    private readonly DailyQuestRewardDialogView _view = new(QuestPanelLine.Of(2));
    /// <summary>
    /// Has no size or picture; Close uses it as the starting point of the coins.
    /// </summary>
    private readonly Node coinImage = new("CoinStart", Place.Center(0, 0, 0, 0));

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_daily_quest_reward_title", null,
        DialogFrame.Column(22),
        Labels.Of(TextStyles.Body.Sized(28), "dlg_daily_quest_reward_text").At("Text", Place.Center(520, 80)),
        new Node("Rewards", Place.Center(540, 230))
        {
            Effects.Rays(420).At(Place.Center(0, 0, 420, 420)),
            _view.line.Node,
            coinImage,
        }.With(_view),
        Buttons.Primary("Claim", Const.TextKey.COMMON_CLAIM, OnClaim)));
}
