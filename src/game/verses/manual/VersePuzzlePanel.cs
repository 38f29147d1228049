using Versewheel.Verses.Text;
using Versewheel.Verses.Words;

namespace Versewheel.Verses.Manual;

/// <summary>Lifts a verse and its blanks above the guide's dimming.</summary>
public sealed class VersePuzzlePanel(VersePuzzleContent versePuzzleContent) : Component
{
    private Dictionary<string, VersePuzzlePlaceHolder>? _holderDic;

    /// <summary>Only the first table is kept.</summary>
    public void SetPlaceHolder(Dictionary<string, VersePuzzlePlaceHolder> wordsPosition) =>
        _holderDic ??= wordsPosition;

    /// <returns>The blank of <paramref name="word"/>, if it has one.</returns>
    public Node? ChangeVersePuzzleSortLayout(bool isGuide, string word)
    {
        if (_holderDic is null)
            return null;

        versePuzzleContent.Scroll.CanScroll = !isGuide;
        versePuzzleContent.SetTextColor(isGuide);
        GuideLift.ChangeSortLayout(isGuide, versePuzzleContent.Scroll.Node);

        // A lifted blank escapes the window's mask, so one that is scrolled out of sight stays with its text.
        foreach (var holder in _holderDic.Values)
            GuideLift.ChangeSortLayout(isGuide && versePuzzleContent.IsInView(holder), holder.Node);

        return _holderDic
            .FirstOrDefault(entry => entry.Key.Equals(word, StringComparison.OrdinalIgnoreCase))
            .Value?.Node;
    }
}
