/*
 * Builds the testers' form: an A/B slider on top and, inside _fullForm, the sliders for progress
 * and possessions, a toggle and a scrolling well of debug text. ShowForm switches between the
 * whole form and the short one used while loading. The controls are created empty here; Init gives
 * them their ranges, values and handlers.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Shell.Debug;

// Its wording is written out, because it first opens before the text table is loaded.
[DialogTemplate(Const.Dialog.DEBUG)]
public sealed partial class DebugDialog : ITemplate
{
    /// <summary>
    /// Shared by the slider rows, the toggle, the well and its paragraphs, so they stay aligned
    /// when it changes.
    /// </summary>
    private const float RowWidth = 580;
    private const float FullHeight = 1090;
    /// <summary>
    /// Panel height when only the A/B row is shown.
    /// </summary>
    private const float LoadingHeight = 240;
    private const float WellHeight = 280;
    private const float InfoMargin = 16;
    /// <summary>
    /// Strip to the right of the text that is kept for the scrollbar. The info view and Paragraph
    /// both subtract it and have to agree.
    /// </summary>
    private const float ScrollbarRoom = 24;

    private static readonly TextStyle InfoText = TextStyles.Caption.Left().Top().Unshrinking();

    private readonly SliderPlusCoin sldrCoin = new();
    private readonly SliderPlus sldrABTest = new();
    private readonly SliderPlus sldrLevel = new();
    private readonly SliderPlus sldrFinger = new();
    private readonly SliderPlus sldrLeaf = new();
    private readonly Toggle tggDailyChangeDebug = new();
    private readonly Label dailyChangeInfo = new(InfoText);
    private readonly Label shopDebugInfo = new(InfoText);
    private readonly Label abtestDebugInfo = new(InfoText);
    /// <summary>
    /// Holds everything that has to wait until loading is over, so one switch hides it all.
    /// </summary>
    private Node _fullForm = null!;
    /// <summary>
    /// The toggle's visible mark. It is a node of its own, so whatever sets the toggle has to set
    /// this as well.
    /// </summary>
    private Node _tick = null!;

    public Node Build()
    {
        // Subscribed before InitToggle sets the stored value. Should that raise the event, the
        // handler only writes the same value back.
        tggDailyChangeDebug.Changed += OnDailyDebugChange;

        // The text scrolls under the well's own rim, beside a bar that tells that more follows,
        // not under an edge of its own.
        var info = new ScrollView(Axis.Vertical)
            .At("Info", Place.Inset(InfoMargin, 2, InfoMargin + ScrollbarRoom, 2))
            .Holding(
                new StackLayout(Axis.Vertical, 16) { Padding = new Edges(0, InfoMargin), FitsContent = true },
                Paragraph(dailyChangeInfo),
                Paragraph(shopDebugInfo),
                Paragraph(abtestDebugInfo));
        // The A/B row stands outside _fullForm, so it stays visible while loading. The two
        // assignments in this tree catch the nodes that ShowForm and the toggle code switch.
        return DialogFrame.Root(this, DialogFrame.Panel(650, FullHeight, null, Close,
            DialogFrame.Ribbon(new Label(DialogFrame.RibbonText, "Debug")),
            Row(0, "A/B group", sldrABTest),
            _fullForm = new Node("FullForm")
            {
                Row(1, "Coins", sldrCoin),
                Row(2, "Level reached", sldrLevel),
                Row(3, "Free fingers", sldrFinger),
                Row(4, "Free leaves", sldrLeaf),
                new Node("DailyDebug", Place.Top(0, -724, RowWidth, 72))
                {
                    new HitArea(),
                    tggDailyChangeDebug,
                    new Image(Surfaces.Tile with { Radius = 14 }).At("Box", Place.Left(36, 0, 56, 56)),
                    (_tick = Icons.Line("check", Palette.Green).At("Tick", Place.Left(36, 0, 44, 44)).Node),
                    new Label(TextStyles.Body.Left(), "Finish daily puzzles at once")
                        .At("Text", Place.Inset(84, 0, 0, 0)),
                },
                new Image(Surfaces.Well).At("Well", Place.Bottom(0, 174, RowWidth, WellHeight)).With(
                    info,
                    Bars.Scrollbar(info).At(
                        "Scrollbar",
                        Place.Right(-InfoMargin - (ScrollbarRoom / 2), 0, ScrollbarRoom, WellHeight - 40))),
            }));
    }

    /// <summary>
    /// Rows are 120 apart and 112 high, which leaves a gap of 8: index 3 sits at -134 - 360 = -494.
    /// Index 5 would land at -734, on top of the toggle placed by hand at -724, so another row
    /// means moving what follows.
    /// </summary>
    private static Node Row(int index, string caption, SliderPlus slider) =>
        new(caption, Place.Top(0, -134 - (index * 120), RowWidth, 112))
        {
            new Label(TextStyles.Caption.Left(), caption).At("Caption", Place.TopRow(-16, 34)),
            slider.Build().At(Place.BottomRow(38, 76)),
        };

    /// <summary>
    /// The width is 580 - 32 - 24 = 524, just what the info view's insets of 16 and 40 leave of the
    /// well. The height starts at 0 and is fitted to the text.
    /// </summary>
    private static Label Paragraph(Label label) =>
        label.At("Text", Place.Center(RowWidth - (2 * InfoMargin) - ScrollbarRoom, 0))
            .With(new FitToText(Axis.Vertical));

    private void ShowForm(bool isFull)
    {
        _fullForm.Active = isFull;
        // Only the height changes; the width is carried over from the current size.
        contentTransform!.SizeDelta = contentTransform.SizeDelta with { Y = isFull ? FullHeight : LoadingHeight };
    }
}
