namespace Versewheel.Scenes.Map.Themes;

public sealed partial class ThemeListPanel : ITemplate
{
    private const float HeaderHeight = 124;

    private static readonly ItemSpan RowSpan = new(ThemeItemPanel.Height, 14);

    private readonly Template<ThemeItemPanel> _rowTemplate = Template.Of<ThemeItemPanel>();
    private readonly RecyclingList _list = new(Axis.Vertical) { Margin = 18 };
    private readonly Label _progressText = new(TextStyles.Number.Sized(32).In(Palette.Bronze).Right());

    public Node Build() => new(nameof(ThemeListPanel))
    {
        this,
        Labels.Of(TextStyles.Title.Left(), "scr_level_themes").At("Title", Place.TopLeft(196, -64, 320, 64)),
        _progressText.At("Progress", Place.TopRight(-120, -66, 160, 48)),
        new Image(Palette.Sand).At("Rule", Place.TopRow(1 - HeaderHeight, 2)),
        _list.At("List", Place.Inset(0, HeaderHeight, 0, 0)),
        Bars.Scrollbar(_list.Scroll)
            .At("Scrollbar", Place.Right(-18, -HeaderHeight / 2, 28, Screen.Height - HeaderHeight - 36)),
    };
}
