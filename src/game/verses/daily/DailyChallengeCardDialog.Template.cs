namespace Versewheel.Verses.Daily;

[DialogTemplate(Const.Dialog.DAILY_CHALLENGE_CARD)]
public sealed partial class DailyChallengeCardDialog : ITemplate
{
    private readonly RecyclingList _list = new(Axis.Vertical);
    private Node _emptyHint = null!;

    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(660, 1040, "dlg_daily_cards_title", OnCloseClick,
        _list.At("Cards", Place.Inset(20, DialogFrame.TitleRoom + 20, 20, 30)).With(new Mask(24)),
        _emptyHint = new Node("Empty", Place.Center(0, 40, 520, 300))
        {
            Icons.Line("cards", Palette.Sand).At("Picture", Place.Top(0, -70, 120, 120)),
            Labels.Of(TextStyles.Heading, "dlg_daily_cards_empty").At("Text", Place.Bottom(0, 70, 480, 130)),
        }));
}
