/*
 * Builds the card's node tree: a dark, touch-catching backdrop and a panel with picture, text and
 * close button. A reward card is 60 taller and gets a countdown, while a reference brings a
 * footer; an empty node stands in for either when it is absent. Spawn builds the tree, after which
 * OnCreated and Update drive the parts kept in fields here.
 */
using Versewheel.Kit;

namespace Versewheel.Desktop.Ads.Cards;

internal sealed partial class HouseCard
{
    private const float Width = 600;
    private const float PictureHeight = 540;

    /// <summary>
    /// These four are set only in Countdown, which Build calls for reward cards alone. On other
    /// cards they stay null, so code that uses them must first check for a reward, as Update and
    /// ShowCountdown do.
    /// </summary>
    private Label _countdown = null!;
    private PillFill _fill = null!;
    private Node _bar = null!;
    private Node _continue = null!;

    private bool IsReward => _rewardSeconds > 0;

    private Node Build() => new("HouseAd")
    {
        this,
        new DrawOrder(Stage.Current.Game.SortingLayers[^1], short.MaxValue),
        new HitTester(),
        new Image(Palette.Night.WithAlpha(0.85f)) { IsHitTarget = true },
        new Node("Card", Place.Center(0, -10, Width, IsReward ? 1060 : 1000))
        {
            new Image(Surfaces.Panel) { IsHitTarget = true },
            Picture().At(Place.Top(0, -24 - (PictureHeight / 2), Width - 48, PictureHeight)),
            Labels.Of(TextStyles.Caption.In(Palette.Bronze), IsReward ? "house_ad_tip_kicker" : "house_ad_kicker")
                .At("Kicker", Place.Top(0, -608, 520, 36)),
            Labels.Of(IsReward ? TextStyles.Body.Sized(32) with { LineHeight = 1.4f } : TextStyles.Verse, _content.Text)
                .At("Text", Place.Top(0, -751, 520, 230)),
            _content.Reference is { } reference ? Footer(reference) : new Node("Footer"),
            IsReward ? Countdown() : new Node("Countdown"),
            Buttons.Close(Close).At(IsReward ? "Close" : "AdClose", Place.TopRight(-20, -18, 76, 76)),
        },
    };

    /// <summary>
    /// The scene is a square of 552 in a frame 552 wide and 540 high, so the mask cuts 6 off its
    /// top and bottom.
    /// </summary>
    private Node Picture() => new("Picture")
    {
        new Mask(24),
        new Button(OnCardClick),
        new HitArea(),
        new Image(Art.Get(_content.Picture)).At("Scene", Place.Center(Width - 48, Width - 48)),
        new Node("Tag", Place.TopLeft(56, -40, 72, 40))
        {
            new Image(Surfaces.Chip),
            Labels.Of(Tags.ChipText.In(Palette.Ink), "house_ad_tag"),
        },
    };

    private static Node Footer(string reference) => new("Footer", Place.Bottom(0, 95, 520, 110))
    {
        DialogFrame.Divider(36),
        Labels.Of(TextStyles.Reference, reference).At("Reference", Place.Bottom(0, 20, 520, 40)),
    };

    private Node Countdown()
    {
        var bar = Bars.Parts(Palette.Gold, withText: false);
        // The fill is picked out of the bar's parts so that ShowCountdown can set its amount;
        // First throws if there is none.
        _fill = bar.OfType<PillFill>().First();
        // The bar and the continue button share the lower part of this node. The button starts
        // hidden, and Update swaps the two when the time is up.
        return new Node("Countdown", Place.Bottom(0, 115, 520, 150))
        {
            (_countdown = new Label(TextStyles.Heading.Sized(28).In(Palette.Ink)))
                .At("Time", Place.Top(0, -22, 520, 44)),
            (_bar = new Node("Bar", Place.Bottom(0, 30, 440, 36)) { bar }),
            (_continue = Buttons.Primary("AdContinue", "house_ad_continue", Close)
                .At(Place.Bottom(0, 48, 340, 96)).Node.Hidden()),
        };
    }
}
