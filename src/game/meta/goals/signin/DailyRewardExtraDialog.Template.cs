/*
 * Builds the dialog for the coins of a watched video, with one reward cell and a claim button. The
 * cell is made with the dialog instead of from a template, as there is a single fixed reward,
 * which OnCreated puts into it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Goals.SignIn;

[DialogTemplate(Const.Dialog.EXTRA_REWARD)]
public sealed partial class DailyRewardExtraDialog : ITemplate
{
    private readonly DailyRewardDialogItem _rewardCell = new();
    private readonly Node _coinImage = new("CoinStart", Place.Center(0, 0, 0, 0));

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(560, 0, "dlg_daily_reward_extra_title", null,
        DialogFrame.Column(22),
        new Node("Reward", Place.Center(480, 230))
        {
            Effects.Rays(400).At(Place.Center(0, 0, 400, 400)),
            _rewardCell.Build(),
            _coinImage,
        },
        Buttons.Primary("Claim", Const.TextKey.COMMON_CLAIM, OnClaimClick)));
}
