/*
 * Builds the buttons around the wheel and fills the view properties that the rest of the class
 * slides, stops and lifts. Those properties stay null until Build has run. Shuffle and the three
 * items each get a GameMenuButton that announces their presses and a MoveView that slides them,
 * while the Bible, extra and lucky wheel buttons bring their own views. The notice manager shares
 * the item buttons and the praise rig with the node tree.
 */
using Versewheel.Floor.Records.Wallet;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Play.Extra;
using Versewheel.Play.Items;
using Versewheel.Play.Shared;
using Edge = Versewheel.Floor.UI.Widgets.MoveView.MoveViewType;

namespace Versewheel.Play.Menu;

public sealed partial class MenuPanel : ITemplate
{
    private PropNoticeManager propNoticeManager_ = null!;

    public MoveView bibleView { get; private set; } = null!;

    public MoveView extraView { get; private set; } = null!;

    public MoveView leafView { get; private set; } = null!;

    public MoveView fingerView { get; private set; } = null!;

    public MoveView shuffleView { get; private set; } = null!;

    public MoveView hintView { get; private set; } = null!;

    public MoveView spinView { get; private set; } = null!;

    /// <summary>The Bible's button, which the scene hands over before it is built.</summary>
    public ITemplate BibleButton { get; set; } = null!;

    /// <summary>The lucky wheel's button, which the scene hands over before it is built.</summary>
    public ITemplate SpinButton { get; set; } = null!;

    public Node Build()
    {
        // The items are created ahead of the tree because the notice manager must hold the same
        // three instances that Item builds into nodes below.
        PropButton leaf = new LeafButton(), finger = new FingerButton(), hint = new CDProp(EPropType.Hint);
        var extra = new ExtraButton();
        extraView = extra;
        // The rig goes both to the notice manager, which plays it, and into the tree, where it
        // stays hidden until then.
        var praise = new RigPlayer("play/praise").Attach("word", Cheers.Word("scr_game_well_done", Palette.Green));
        return new Node(nameof(MenuPanel))
        {
            this,
            (propNoticeManager_ = new PropNoticeManager([leaf, finger, hint], praise, "well_done")),
            praise.At("Praise", PlayLayout.Cheer).Hidden(),

            (bibleView = BibleButton.Build().At(PlayLayout.Bible).Get<MoveView>()!),

            extra.Build().At(PlayLayout.Extra),
            (shuffleView = Plain(EGameMenuType.Shuffle, "shuffle", PlayLayout.Shuffle)),
            (leafView = Item(leaf, EGameMenuType.Leaf, PlayLayout.Leaf)),
            (fingerView = Item(finger, EGameMenuType.Finger, PlayLayout.Finger)),
            (hintView = Item(hint, EGameMenuType.Hint, PlayLayout.Hint)),

            (spinView = SpinButton.Build().At(PlayLayout.Spin).Get<MoveView>()!),
        };
    }

    private static MoveView Plain(EGameMenuType type, string icon, Place place)
    {
        var press = new GameMenuButton(type);
        // The component must sit on the button it serves, since OnMenuClick takes the press
        // position from its own node.
        return Sliding(Buttons.Glass($"{type}", icon, press.OnMenuClick).With(press), place);
    }

    private static MoveView Item(PropButton item, EGameMenuType type, Place place)
    {
        var press = new GameMenuButton(type);
        // Here the press is announced through the item's onClickEvent and not straight from the
        // button's click as in Plain, so the item's own code stands between the tap and the event.
        item.onClickEvent = press.OnMenuClick;
        return Sliding(item.Build().With(press), place);
    }

    /// <summary>
    /// A button slides off on the side where it stands: a negative X goes left, and zero or more
    /// goes right.
    /// </summary>
    private static MoveView Sliding(KitButton button, Place place) =>
        button.At(place).Node.Add(new MoveView { moveViewType = place.Position.X < 0 ? Edge.Left : Edge.Right });
}
