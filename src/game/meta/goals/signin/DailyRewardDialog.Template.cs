/*
 * Builds the sign-in gift dialog: a row for the rewards, a video offer and one button that closes
 * it. The reward row starts empty, and Init adds a cell from the template for each reward. The
 * video panel starts hidden; OnCreated shows it only when an ad can be shown, and OnStarted then
 * restyles the button.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Meta.Goals.SignIn;

[DialogTemplate(Const.Dialog.DAILY_REWARD)]
public sealed partial class DailyRewardDialog : ITemplate
{
    private readonly Template<DailyRewardDialogItem> _cellTemplate = Template.Of<DailyRewardDialogItem>();
    private readonly Label _videoRewardText = new(TextStyles.Body.Sized(26));
    /// <summary>
    /// A point in the middle of the gift, handed to CoinFlights.Fly when the dialog closes.
    /// </summary>
    private readonly Node _coinImage = new("CoinStart", Place.Center(0, 0, 0, 0));
    private Node _rewardPanel = null!;
    private Node _videoPanel = null!;
    private KitButton _closeButton = null!;

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(600, 0, "dlg_daily_reward_claim_title", null,
        DialogFrame.Column(22),
        new Node("Gift", Place.Center(540, 230))
        {
            Effects.Rays(420).At(Place.Center(0, 0, 420, 420)),
            (_rewardPanel = new Node("Rewards", Place.Fill) { new StackLayout(Axis.Horizontal, 28) }),
            _coinImage,
        },
        (_videoPanel = new Node("Video", Place.Center(520, 180))
        {
            new StackLayout(Axis.Vertical, 10),
            _videoRewardText.At("Text", Place.Center(500, 64)),
            Buttons.Secondary("Video", "dlg_daily_reward_watch", OnVideoClick, icon: "video").At(Place.Center(360, 96)),
        }.Hidden()),
        _closeButton = Buttons.Primary("Collect", Const.TextKey.COMMON_COLLECT, OnCloseClick)));

    /// <summary>With a video on offer, the button only closes.</summary>
    private void ShowCloseLook()
    {
        // Only the look changes. The button still runs OnCloseClick, and the gift's coins still
        // fly from Close.
        _closeButton.Surface.Sprite = Surfaces.Raised(Palette.Slate);
        _closeButton.Label.Text = Localization.Text(Const.TextKey.COMMON_CLOSE);
    }
}
