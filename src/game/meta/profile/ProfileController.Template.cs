/*
 * Builds the profile scene: a backdrop, the player's header and a sheet with two tabs over two
 * pages. Each tab passes its index to the shared TabLayout, which holds the tabs and their pages
 * in matching order. The badges page starts visible and the cards page hidden, in step with the
 * tab that Tab marks as selected.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Meta.Badges;
using Versewheel.Verses.Album;

namespace Versewheel.Meta.Profiles;

[SceneTemplate(Const.Scene.PROFILE)]
public sealed partial class ProfileController : ITemplate
{
    private readonly TabLayout _tabLayout = new();

    public Node Build()
    {
        var badges = new Node("BadgesPanel", Place.Fill) { new AchievementListPanel().Build().At(Place.Fill) };

        // The album lays its rows out across the whole screen's width.
        var cards = new Node("CardsPanel", Place.Inset(-28, 0, -28, 0))
        {
            new VerseCardListPanel().Build().At(Place.Fill),
        }.Hidden();
        // Panels and items pair up by position, so a new tab needs its page at the same index.
        // Both are set before the tree below, which adds the items as children.
        _tabLayout.contentPanels = [badges, cards];
        _tabLayout.items =
        [
            Tab(0, "BadgesTab", "medal", "scr_profile_tab_badges"),
            Tab(1, "CardsTab", "cards", "scr_profile_tab_cards"),
        ];
        return new Node(Const.Scene.PROFILE)
        {
            HomeScenery.Backdrop(),
            new Node("Screen")
            {
                this,
                new ProfilePanel().Build(),
                new Node("Sheet", Place.Inset(16, 246, 16, 16))
                {
                    new Image(Surfaces.Panel),
                    new Node("Tabs", Place.TopRow(-58, 84, margin: 22))
                    {
                        _tabLayout,
                        new Image(Surfaces.Well with { Radius = Shape.Round }),
                        _tabLayout.items,
                    },
                    new Node("Pages", Place.Inset(12, 106, 12, 12)) { badges, cards },
                },
            },
        };
    }

    /// <summary>
    /// Makes both looks of a tab, selected and normal, and lets TabItem switch between them. The
    /// tabs are 316 wide and centred at -158 and 158, so they meet in the middle; a third would
    /// need new positions.
    /// </summary>
    private TabItem Tab(int index, string name, string icon, string key)
    {
        var selected = Face("Selected", Surfaces.Raised(Palette.Violet, lip: 4), TextStyles.Heading.Light());
        var normal = Face("Normal", null, TextStyles.Heading.In(Palette.InkSoft));
        var tab = new TabItem(selected, normal);
        tab.SetItemSelected(index == 0);
        Buttons.Bare(name, () => _tabLayout.OnItemClick(index))
            .At(Place.Center(index == 0 ? -158 : 158, 0, 316, 74))
            .Showing(selected, normal)
            .With(tab);
        return tab;

        // A face without a surface has its image disabled, so the normal state shows just the icon
        // and text over the well behind the tabs.
        Image Face(string state, Shape? surface, TextStyle style) =>
            new Image(surface) { Enabled = surface is not null }.At(state, Place.Fill).With(
                new StackLayout(Axis.Horizontal, 12),
                Icons.Line(icon, style.Color).At("Icon", Place.Center(40, 40)),
                Labels.Of(style.OneLine(), key).At("Text", Place.Center(0, 48)).With(new FitToText(Axis.Horizontal)));
    }
}
