/*
 * Lays out the tourney entry as a tree of nodes, with the trophy, padlock, rank plate and
 * countdown chip as children of one bare button. Build has to run before RefreshUi, which toggles
 * the nodes assigned here and writes into the two labels. The rays, padlock and offline mark start
 * hidden; the rank plate and chip show until RefreshUi decides by phase.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Meta.Tourney;

[TemplateAsset(ContentLayout.Resources, Const.Resources.TOURN_EYENTRY)]
public sealed partial class TourneyButton : ITemplate
{
    private static readonly Vector2 GuideBubble = new(0, -1);
    private static readonly Shape Plate =
        Surfaces.Glossy(Palette.Violet) with { Border = Palette.White, Shadow = Surfaces.Chip.Shadow };

    private readonly Template<OliveView> _oliveTemplate = Template.Of<OliveView>();
    private readonly Image tourneyImage = Icons.Painted("meta/trophy");
    private readonly Label rankText = new(Tags.CountText);
    private readonly Label countDownText = new(Tags.ChipText);
    private readonly Node guidePosition = new("GuidePosition", Place.Center(-28, -34, 0, 0));
    /// <summary>
    /// Null until Build assigns it, as are the three nodes below.
    /// </summary>
    private Node netWorkErrorTransform = null!;
    private Node lockTransform = null!;
    private Node eff = null!;
    private Node _rankPlate = null!;

    /// <summary>
    /// Starts the button as Out: PlayIn returns at once for In and Inning, so starting from either
    /// would block the first slide in.
    /// </summary>
    public Node Build()
    {
        (moveViewType, moveStatus) = (MoveViewType.Right, EMoveStatus.Out);
        return Buttons.Bare("Tourney", null).At(Place.Center(112, 116)).Showing(
            eff = new Node("Attention") { Effects.Rays(190), Effects.Twinkle(110, 110) }.Hidden(),
            tourneyImage.At("Trophy", Place.Center(0, 10, 112, 112)),
            lockTransform = new Node("Lock", Place.Bottom(0, 14, 52, 52))
            {
                new Image(Plate),
                Icons.Line("lock", Palette.White).At("Icon", Place.Center(32, 32)),
            }.Hidden(),
            _rankPlate = new Node("Rank", Place.Center(-44, -12, 48, 44))
            {
                new Image(Plate),
                rankText.At("Text", Place.Fill),
                (netWorkErrorTransform = Icons.Line("wifi_off", Palette.White)
                    .At("Offline", Place.Center(30, 30))
                    .Hidden().Node),
            },
            Tags.Chip(countDownText, 132),
            guidePosition).With(this).Node;
    }
}
