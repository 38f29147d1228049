/*
 * Builds the tournament scene's node tree and keeps hold of the labels and nodes that change after
 * it is built. Build makes the play button, then nests the header, the rank list and two hidden
 * nodes, one for being offline and one for waiting, in a single screen. Header sets ruleTransform
 * and netWorkErrorTransform while its tree is being put together, so the guide positions, the
 * texts and the loading circle can be used only once Build has run.
 */
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Meta.Tourney.Ranking;

[SceneTemplate(Const.Scene.TOURNAMENT)]
public sealed partial class RankListController : ITemplate
{
    private readonly RankListPanel2 rankList = new();
    private readonly Label rankText = new(TextStyles.Number.Sized(44).In(Palette.GoldLight), "-");
    private readonly Label countDownText = new(TextStyles.Number.Sized(38).Light(), "-");
    private readonly Label tipsText = Labels.Of(TextStyles.Body.Sized(26).Light(), tipsForPlay);
    private Label playText = null!;
    private KitButton ruleTransform = null!;
    private Node netWorkTransform = null!;
    private Node netWorkErrorTransform = null!;
    private Node loadingCircleTransform = null!;

    /// <summary>
    /// Worked out anew on each read, so the guide follows the button wherever the layout has put
    /// it.
    /// </summary>
    private Vector2 RulesCentre => Screen.FromWorld(ruleTransform.Node.GetCenterPosition());

    /// <summary>
    /// Shifted in screen units and then turned back to world units: on a screen 1000 wide the hand
    /// stands 15 to the left of the button's centre.
    /// </summary>
    private Vector2 GuideHand => Screen.ToWorld(RulesCentre - new Vector2(0.015f * Screen.Width, 0));

    private Vector2 GuideBubble =>
        Screen.ToWorld(new Vector2(Screen.Width / 2, RulesCentre.Y - (0.27f * Screen.Height)));

    public Node Build()
    {
        // Made ahead of the tree because its label is kept in playText, which RefreshUi rewrites
        // when the status calls for another caption.
        var play = Buttons.Primary("Play", playNow, OnPlayClick).At(Place.Bottom(0, 76, 400, 100));
        playText = play.Label;
        return new Node(Const.Scene.TOURNAMENT)
        {
            HomeScenery.Backdrop(),
            new Node("Screen")
            {
                this,
                Header(),
                new Node("Sheet", Place.TopRow(-748, 772, margin: 16))
                {
                    new Image(Surfaces.Panel),
                    rankList.Build().Hidden(),
                    (netWorkTransform = Offline().Hidden()),
                    (loadingCircleTransform =
                        new Node("Waiting", Place.Center(128, 128)) { new Image(Surfaces.Glass) }.Hidden()),
                },
                play,
            },
        };
    }

    /// <summary>
    /// The caller passes in the value label and keeps its own reference, which is how the rank and
    /// the countdown can change later without a search through the tree.
    /// </summary>
    private static Node Plate(float x, string captionKey, Label value) => new("Plate", Place.Top(x, -214, 228, 112))
    {
        new Image(Surfaces.GlassPanel),
        Labels.Of(TextStyles.Caption.In(Palette.Cream), captionKey).At("Caption", Place.TopRow(-28, 34)),
        value.At("Value", Place.BottomRow(40, 60, margin: 12)),
    };

    /// <summary>
    /// The plates are 228 wide and centred 226 to either side, which leaves 112 on each side of the
    /// middle for the trophy, 190 wide.
    /// </summary>
    private Node Header() => new("Header")
    {
        Effects.Rays(400).At(Place.Top(0, -200, 400, 400)),
        Icons.Painted("meta/trophy").At("Trophy", Place.Top(0, -200, 190, 190)),
        Labels.Of(TextStyles.Triumph.Sized(56).OneLine(), "scr_tourney_title").At("Title", Place.Top(0, -58, 320, 80)),
        Plate(-226, "scr_tourney_your_rank", rankText)
            .With(netWorkErrorTransform =
                Icons.Line("wifi_off").At("Offline", Place.Bottom(0, 40, 48, 48)).Hidden().Node),
        Plate(226, "scr_tourney_time_left", countDownText),
        tipsText.At("Tips", Place.TopRow(-324, 60, margin: 24)),
        Buttons.Glass("Leave", "back", OnBackClick).At(Place.TopLeft(58, -58, 76, 76)),
        (ruleTransform = Buttons.Bare("Rules", OnTipsInfoClick).At(Place.TopRight(-100, -58, 164, 76)).Showing(
            new Image(Surfaces.Glass),
            Icons.Line("help").At("Icon", Place.Left(40, 0, 40, 40)),
            Labels.Of(TextStyles.Number.Sized(26).Light(), "scr_tourney_rules").At("Text", Place.Inset(62, 0, 18, 0)))),
    };

    private Node Offline() => new("Offline")
    {
        Icons.Line("wifi_off", Palette.Slate).At("Icon", Place.Center(0, 150, 96, 96)),
        Labels.Of(TextStyles.Body, "scr_tourney_offline").At("Text", Place.Center(0, 20, 520, 120)),
        Buttons.Secondary("Retry", "scr_tourney_retry", OnRetryClick).At(Place.Center(0, -120, 320, 92)),
    };

    /// <summary>
    /// Needs the waiting node from Build as its parent. The result is null when the template does
    /// not load, as the rest of the chain is then skipped.
    /// </summary>
    private Node? MakeLoadingCircle() => ResourcesManager.instance.Load<Template>(Const.Resources.LOADING_CIRCLE)?
        .Instantiate(loadingCircleTransform).At(Place.Center(72, 72));
}
