/*
 * Builds one day's box: tile, day text, rigged gift, reward row, done mark and tomorrow tip. The
 * gift, mark and tip start hidden, and the Init overloads, Open and the event handlers switch them
 * by state. The reward row starts empty, since its cells are made when rewards are first shown.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Meta.Goals.SignIn;

public sealed partial class DailyRewardItem : ITemplate
{
    public const float Width = 262;
    public const float Height = 232;

    private readonly Template<DailyRewardOpenItem> _cellTemplate = Template.Of<DailyRewardOpenItem>();
    private readonly RigPlayer _rig = new("goals/daily_box");
    private readonly Label _dayText = new(TextStyles.Heading.Sized(30).OneLine());
    private readonly Image _background = new(Surfaces.Tile);
    /// <summary>
    /// Parent of the rig, so the whole box can be hidden, or lifted to the guide layer while it
    /// opens.
    /// </summary>
    private Node _gift = null!;
    private Node _rewardPanel = null!;
    private Node _doneMark = null!;
    private Node _tomorrowTip = null!;

    /// <summary>Today's box looks warmer than the others.</summary>
    public void Highlight(bool today) => _background.Sprite = today ? Surfaces.GoldTile : Surfaces.Tile;

    public Node Build() => new(nameof(DailyRewardItem), Place.Center(Width, Height))
    {
        this,
        _background,
        _dayText.At("Day", Place.Top(0, -32, 200, 44)),
        (_gift = new Node("Gift", Place.Center(0, -16, 0, 0)) { _rig }.Scaled(1.05f).Hidden()),
        (_rewardPanel = new Node("Rewards", Place.Center(0, -18, 220, 120)) { new StackLayout(Axis.Horizontal, 14) }),
        (_doneMark = Icons.Painted("meta/done").At("Done", Place.TopRight(-8, -8, 52, 52)).Hidden().Node),
        (_tomorrowTip = Tags.Flag(Const.TextKey.TOMORROW, Palette.Violet).At(Place.Bottom(0, 24, 160, 40)).Hidden()),
    };

    /// <summary>
    /// Made anew for each opening; OnAnimationComplete attaches it and OnDisabled destroys it.
    /// </summary>
    private static Node OpeningEffect() => new("OpeningEffect", Place.Center(0, -16, 0, 0))
    {
        Effects.Rays(220),
        Effects.Burst(120),
    };
}
