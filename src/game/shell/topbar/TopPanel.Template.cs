/*
 * Builds the bar's node tree and makes the four views that the rest of the class slides. Build
 * must run once for a panel: handlers are added with +=, so a second run would make one tap fire
 * twice. The settings and return buttons share one spot, and GrantToken keeps just one of them
 * active.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Coins;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Profiles;
using Versewheel.Shop.Store;

namespace Versewheel.Shell.TopBar;

[TemplateAsset(Const.AssetBundle.Path.MOLD_COMMON, Const.AssetBundle.Name.TOP_PANEL)]
public sealed partial class TopPanel : ITemplate
{
    public MoveButton settingView { get; } = new() { moveViewType = MoveView.MoveViewType.Top };

    public ProfileButton userProfileView { get; } = new() { moveViewType = MoveView.MoveViewType.Top };

    /// <summary>
    /// The badge is given as a function, so its nodes are made when the button asks for them, not
    /// here.
    /// </summary>
    public CoinButton coinPanelView { get; } = new()
    {
        moveViewType = MoveView.MoveViewType.Top,
        saleBadge = () => new Node("Sale", Place.TopLeft(40, -6, 96, 34))
        {
            new SaleImg(), Tags.Flag("shop_sale", Palette.Red).At(Place.Fill),
        }.Rotated(-8),
    };

    public MoveButton returnView { get; } = new() { moveViewType = MoveView.MoveViewType.Top };

    public Node Build()
    {
        coinPanelView.onClick += OnShopClick;
        userProfileView.onClick += OnProfileClick;
        return new Node(nameof(TopPanel))
        {
            new DrawOrder(Const.Canvas.Layer.MOVEVIEWPANEL),
            new HitTester(),
            this,
            Corner(settingView, "Setting", "settings", 58, OnSettingClick),
            Corner(returnView, "Back", "back", 58, OnReturnClick),
            userProfileView.Build().At(Place.TopLeft(150, -58, 76, 76)),
            coinPanelView.Build(),
        };
    }

    /// <summary>
    /// The handler hangs on the view, and GrantToken later switches the button on or off through
    /// that same view's node.
    /// </summary>
    private static KitButton Corner(MoveButton view, string name, string icon, float x, Action onClick)
    {
        view.onClick += onClick;
        return Buttons.Glass(name, icon, null).At(Place.TopLeft(x, -58, 76, 76)).With(view);
    }
}
