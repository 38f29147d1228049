using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Goals.Quests;
using Versewheel.Meta.Goals.SignIn;
using Versewheel.Scenes.Map.Themes;

namespace Versewheel.Scenes.Map.Menu;

public sealed partial class LeftPanel : ITemplate
{
    /// <summary>Each panel fills a cream sheet this wide and as tall as the canvas.</summary>
    public const float PanelWidth = 604;

    private const float StripWidth = Screen.Width - PanelWidth;

    private Node moveRectTransform = null!;
    private Node contentRectTransform = null!;
    private Image maskBgImg = null!;

    public float aniTime { get; init; } = 0.3f;

    public MoveView moveView { get; } = new() { moveViewType = MoveView.MoveViewType.Left };

    public LeftMenuEntranceBtn shrinkBtn { get; } = new() { menuType = LeftMenuEntranceBtn.MenuType.ThemeList };

    public DailyRewardBtn dailyRewardBtn { get; } = new();

    public DailyTaskBtn dailyTaskBtn { get; } = new();

    public Node themeListPanel { get; } = new ThemeListPanel().Build();

    public Node dailyRewardPanel { get; } = new DailyRewardPanel().Build();

    public Node dailyTaskPanel { get; } = new DailyQuestsPanelView().Build();

    public Node Build() => new(nameof(LeftPanel))
    {
        new DrawOrder(Const.Canvas.Layer.MOVEVIEWPANEL, 1),
        new HitTester(),
        this,
        (maskBgImg = new Image(Palette.Night.WithAlpha(0)) { IsHitTarget = true })
            .At("Mask", Place.Fill).With(new Button(ClosePanel)).Hidden(),
        new Node("Strip", Place.Left(StripWidth / 2, 0, StripWidth, Screen.Height))
        {
            moveView,
            (moveRectTransform = new Node("Drawer")
            {
                (contentRectTransform = new Node("Content", Place.Left(-PanelWidth / 2, 0, PanelWidth, Screen.Height))
                {
                    new Image(Surfaces.Panel) { IsHitTarget = true }.At("Sheet", Place.Inset(-40, -40, 0, -40)),
                    themeListPanel.Hidden(),
                    dailyRewardPanel.Hidden(),
                    dailyTaskPanel.Hidden(),
                    // At the foot of the entries, since coins that fly while the drawer is open bring the top bar's
                    // coins down over the strip's top, above everything.
                    Buttons.Close(ClosePanel).At(Place.TopRight(StripWidth / 2, RowY(3), 76, 76)),
                }).Hidden(),
                Slot(0, shrinkBtn, shrinkBtn.Entry("Themes", "meta/book")),
                Slot(1, dailyRewardBtn, dailyRewardBtn.Build()),
                Slot(2, dailyTaskBtn, dailyTaskBtn.Build()),
            }),
        },
    };

    private Node Slot(int row, LeftMenuEntranceBtn entry, Node button)
    {
        entry.onClick += () => OnMenuClick(entry);
        return button.At(Place.Top(0, RowY(row), 92, 92));
    }

    private static float RowY(int row) => -180 - (row * 116);
}
