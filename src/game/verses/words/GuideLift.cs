using Versewheel.Floor.Data.Constants;

namespace Versewheel.Verses.Words;

/// <summary>Lifts a part of the verse puzzle above its guide's dimming, and lowers it again.</summary>
internal static class GuideLift
{
    public const int SORT_GUIDE = 3;

    /// <summary>
    /// A part with no hit tester gains one when lifted; one that has its own takes no pointer while it is up.
    /// </summary>
    public static void ChangeSortLayout(bool isGuide, Node part)
    {
        if (isGuide)
            part.ChangeCanvasSorting(Const.Canvas.Layer.DIALOG, SORT_GUIDE);
        else
            part.ChangeCanvasUnsorting();

        if (part.Get<HitTester>() is { } tester)
            tester.Enabled = !isGuide;
        else if (isGuide)
            part.Add(new HitTester());
    }
}
