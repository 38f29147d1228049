/*
 * Builds the reward dialog: a laurel and trophy around the rank, a description, a coin row and one
 * button. The texts that vary start blank, and SetInfo fills them and hides the celebration and
 * coin row when there is no reward.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Tourney;

[DialogTemplate(Const.Dialog.TOURNAMENT_REWARD)]
public sealed partial class TournamentRewardDialog : ITemplate
{
    /// <summary>
    /// Index 0 is for the current tourney, index 1 for one that a newer tourney has followed; both
    /// arrays must keep that order.
    /// </summary>
    private readonly string[] descFormatRewards = ["dlg_tourney_reward_won", "dlg_tourney_reward_won_last"];
    private readonly string[] descFormatNoRewards = ["dlg_tourney_reward_none", "dlg_tourney_reward_none_last"];
    private readonly Label rankText = new(TextStyles.Display.Sized(56).OneLine().In(Palette.Bronze));
    private readonly Label descText = new(TextStyles.Body);
    /// <summary>
    /// SetInfo hides the coin row through this label's parent, so it must stay a direct child of
    /// the Reward node.
    /// </summary>
    private readonly Label rewardText = new(TextStyles.Title.OneLine());
    /// <summary>
    /// Also the place from which Pay sends the coins flying.
    /// </summary>
    private readonly Node coinImgRectTransform = Icons.Painted("ui/coin").At("Coin", Place.Center(-62, 0, 72, 72)).Node;
    private readonly Node _celebration = new("Celebration") { Effects.Rays(400), Effects.Confetti() };
    private Label collectText = null!;

    public Node Build()
    {
        // Made without a text key, since the label reads as collect or close depending on the
        // reward.
        var collect = Buttons.Primary("Collect", null, OnCollectClick);
        collectText = collect.Label;
        return DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_tourney_reward_title", null,
            DialogFrame.Column(20),
            new Node("Wreath", Place.Center(400, 270))
            {
                _celebration,
                Icons.Painted("meta/laurel").At("Laurel", Place.Center(294, 270)),
                Icons.Painted("meta/trophy").At("Trophy", Place.Center(0, 62, 112, 112)),
                rankText.At("Rank", Place.Center(0, -28, 150, 76)),
            },
            descText.At("Description", Place.Center(520, 84)),
            new Node("Reward", Place.Center(280, 104))
            {
                new Image(Surfaces.Well),
                coinImgRectTransform,
                rewardText.At("Coins", Place.Center(44, 0, 130, 60)),
            },
            collect));
    }
}
