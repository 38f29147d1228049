/*
 * Builds the node tree of one definitions page and turns a lookup's rich text into what the label
 * shows. Build assigns the fields that Init and SetDefinitions use, so it has to run before either
 * of them. Typeset works on each answer that SetDefinitions accepts.
 */
using System.Text.RegularExpressions;
using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Play.Dictionary;

public sealed partial class DictWordDefinitionsItem : ITemplate
{
    private static Place SpinnerPlace => Place.Center(80, 80);

    public Node Build()
    {
        wordDefinitionsText = new Label(TextStyles.Body.Sized(32).Left().Top().Unshrinking())
            .At("Definitions", Place.Center(476, 0))
            .With(new FitToText(Axis.Vertical));
        childScrollRect = new ChildScrollRect();
        childScrollRect.Holding(
            new StackLayout(Axis.Vertical) { Padding = new Edges(0, 24), FitsContent = true }, wordDefinitionsText);
        var bar = Bars.Scrollbar(childScrollRect).At("Scrollbar", Place.Right(-14, 0, 28, 240));
        return new Node("Page")
        {
            this,
            (barCustomize = new ScrollVerticalBarCustomize(childScrollRect, bar)),
            childScrollRect,
            bar,
            (errText = Labels.Of(TextStyles.Body.In(Palette.InkSoft), "dlg_dictionary_error")
                .At("Error", Place.Inset(40))
                .Hidden()),
        };
    }

    // Sets off each "1.(noun)", and drops the headword, which the dialog shows above, and the closing blank line.
    private static string Typeset(string? result) => Numbering().Replace(
        Headword().Replace(result ?? "", "$1"), "<color=#865F17>$1. <i>$2</i></color>  ");

    /// <summary>
    /// Singleline lets the dot cross newlines inside a definition. Text without the headword or the
    /// closing blank line does not match and passes through unchanged.
    /// </summary>
    [GeneratedRegex("^[^<]*<br><br>(.*)<br><br>$", RegexOptions.Singleline)]
    private static partial Regex Headword();

    /// <summary>
    /// The lookbehind holds matches to the start of the text or of a line, so "3.(a)" inside a
    /// sentence stays as it is.
    /// </summary>
    [GeneratedRegex(@"(?<=^|<br>)(\d+)\.\(([^)]*)\)")]
    private static partial Regex Numbering();
}
