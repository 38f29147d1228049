/*
 * Lays out the card list's dialog: in one panel, a masked vertical list and a hint to show when it
 * has no rows. Build makes the panel at its tallest, and OnCreated then calls FitTo, which sets
 * the height from the rows once they exist.
 */
using Versewheel.Floor.Data;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;

namespace Versewheel.Verses.Daily;

[DialogTemplate(Const.Dialog.DAILY_CHALLENGE_CARD)]
public sealed partial class DailyChallengeCardDialog : ITemplate
{
    private const float Width = 660;
    private const float TallestHeight = 1040;
    private const float ShortestHeight = 600;
    /// <summary>
    /// The 50 is the list's insets in Build, 20 under the title and 30 at the foot, so the two must
    /// change together.
    /// </summary>
    private const float RoomAroundRows = DialogFrame.TitleRoom + 50;

    private readonly RecyclingList _list = new(Axis.Vertical);
    private Node _emptyHint = null!;
    private Node _panel = null!;

    public Node Build() => DialogFrame.Root(
        this,
        _panel = DialogFrame.Panel(Width, TallestHeight, "dlg_daily_cards_title", OnCloseClick,
            _list.At("Cards", Place.Inset(20, DialogFrame.TitleRoom + 20, 20, 30)).With(new Mask(24)),
            _emptyHint = new Node("Empty", Place.Center(0, 40, 520, 300))
            {
                Icons.Line("cards", Palette.Sand).At("Picture", Place.Top(0, -70, 120, 120)),
                Labels.Of(TextStyles.Heading, "dlg_daily_cards_empty").At("Text", Place.Bottom(0, 70, 480, 130)),
            }));

    // A few cards get a panel their size rather than one that stands mostly empty.
    private void FitTo(IReadOnlyList<BaseBean> rows) => _panel.SizeDelta = new Vector2(
        Width, Math.Clamp(RoomAroundRows + rows.Sum(DCCardCollectList.HeightOf), ShortestHeight, TallestHeight));
}
