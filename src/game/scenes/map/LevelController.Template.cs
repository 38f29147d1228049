/*
 * Creates the map's views and builds the scene's tree around the controller's own node. The list
 * and the theme title sit under the node of levelContentView, so they slide together and apart
 * from the menu and the entries. The card and the theme's title card come last, next to the
 * content and not inside it, so they don't move with it.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Tourney;
using Versewheel.Scenes.Map.Guides;
using Versewheel.Scenes.Map.List;
using Versewheel.Scenes.Map.Menu;
using Versewheel.Shop.Offers;
using Versewheel.Shop.Piggy;

namespace Versewheel.Scenes.Map;

[SceneTemplate(Const.Scene.LEVEL)]
public sealed partial class LevelController : ITemplate
{
    private readonly LeftPanel leftPanel = new();
    private readonly MoveView levelContentView = new() { moveViewType = MoveView.MoveViewType.Right, Overhang = 240 };
    private readonly CardPanel cardPanel = new();
    private readonly LevelGuidePanel levelGuidePanel = new();
    /// <summary>
    /// Its text is set in OnCreated, and is empty when there is no theme.
    /// </summary>
    private readonly Label _themeTitle = new(TextStyles.Display.OneLine().Light());
    private readonly PiggyBankButton piggyBankView = new();
    private readonly TourneyButton tourneyView = new();

    private readonly ChristmasButton christmasView = new();

    public LevelListPanel levelListPanel { get; } = new();

    public Node Build() => new(Const.Scene.LEVEL)
    {
        new Node("Map")
        {
            this,
            new Node("LevelContent")
            {
                levelContentView,
                // Narrow enough to leave room before the trophy's rank and countdown, so that a long name shrinks
                // instead. A quest's notice comes down over most of it, and it fades rather than show a sliver below.
                _themeTitle.At("ThemeTitle", Place.Top(0, -196, 400, 104))
                    .With(new GivesWayToTopBar { onScreen = true }),
                levelListPanel.Build(),
            },
            tourneyView.Build().At(EntryPlace(0)),
            PiggyBank(),
            christmasView.Build().At(EntryPlace(2)),
            leftPanel.Build(),
            cardPanel.Build(),
            levelGuidePanel.Build(),
        },
    };

    /// <summary>
    /// Rows are 156 apart and 116 high, which leaves 40 between them: row 0 is at -186, row 1 at
    /// -342 and row 2 at -498. A new entry needs a free row here and a place in Entries, or it
    /// won't slide with the others.
    /// </summary>
    private static Place EntryPlace(int row) => Place.TopRight(-72, -186 - (row * 156), 112, 116);

    private Node PiggyBank()
    {
        var entry = piggyBankView.Build().At(EntryPlace(1));
        piggyBankView.moveViewType = MoveView.MoveViewType.Right;
        return entry;
    }
}
