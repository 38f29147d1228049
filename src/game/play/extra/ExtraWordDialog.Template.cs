/*
 * Lays out the extra words dialog: a scrolling grid of words with a hint for when it is empty,
 * then the progress bar, the reward and one button. Build assigns the nodes that OnCreated,
 * RefreshStatus and StartClaimAni go on to fill, so it must run before them. The rays and the
 * twinkle start hidden, and StartClaimAni shows them when a claim is possible.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Progress;

namespace Versewheel.Play.Extra;

[DialogTemplate(Const.Dialog.EXTRA)]
public sealed partial class ExtraWordDialog : ITemplate
{
    public Node Build()
    {
        closeByClickBlank = true;
        // Three cells of 154 and two gaps of 12 make 486, which fits the well's width of 548.
        var words = new ScrollView(Axis.Vertical)
            .Holding(new GridLayout(3, new Vector2(154, 60), new Vector2(12))
            {
                Padding = new Edges(0, 12),
                LastRow = Align.Center,
                FitsContent = true,
            });
        // One button serves both to claim and to close: RefreshStatus writes its label and
        // OnClaimClick picks the action.
        var claim = Buttons.Primary("Claim", null, OnClaimClick).At(Place.Bottom(0, 90, 340, 96));
        (_wordParent, claimTransform, claimText) = (words.Content, claim.Node, claim.Label);
        // The progress bar is allowed to shrink because a claim takes words off the count.
        return DialogFrame.Root(this, DialogFrame.Panel(620, 800, "dlg_extra_title", Close,
            Labels.Of(TextStyles.Body, "dlg_extra_hint").At("Hint", Place.Top(0, -116, 540, 84)),
            new Node("Words", Place.Top(0, -324, 548, 310))
            {
                new Image(Surfaces.Well),
                words.At("List", Place.Inset(4)),
                Bars.Scrollbar(words).At("Scrollbar", Place.Right(-12, 0, 24, 280)),
                (_emptyHint = new Node("Empty")
                {
                    Icons.Painted("ui/star_empty").At(Place.Center(0, 40, 96, 96)),
                    Labels.Of(TextStyles.Caption, "dlg_extra_empty").At(Place.Center(0, -54, 480, 70)),
                }),
            },
            progressBar = new ProgressFillBar { canReduce = true }
                .At("Progress", Place.Bottom(-62, 232, 420, 44))
                .With(Bars.Parts(Palette.Green)),
            coinEmpty = new Node("Reward", Place.Bottom(216, 244, 96, 96))
            {
                (completeAni = Effects.Rays(200, Palette.Gold).Hidden().Node),
                Icons.Painted("common/ui_coin_pile_2").At(Place.Fill),
                Tags.Chip(rewardText = new Label(Tags.ChipText), 76),
            },
            claim.With(claimAni = Effects.Twinkle(320, 80).Hidden().Node)));
    }
}
