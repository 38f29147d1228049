using Versewheel.Floor.UI.Widgets;

namespace Versewheel.Verses.Text;

/// <summary>A verse in a scrolling window, set as large as fits, with a blank over each word to be hidden.</summary>
public sealed partial class VersePuzzleContent : Component
{
    private readonly Template<VersePuzzlePlaceHolder> placeHolderTemplate = Template.Of<VersePuzzlePlaceHolder>();
    private Label _textLabel = null!;
    private List<string>? _words;
    private Action<string, VersePuzzlePlaceHolder>? _action;
    private readonly List<TextWord> _concealed = [];

    public ChildScrollRect Scroll { get; } = new();

    /// <summary>Where the verse is from, below the window.</summary>
    public Label SourceLabel { get; private set; } = null!;

    /// <summary>
    /// <paramref name="action"/> hears of each blank, in the order of the text, a frame after the verse first shows.
    /// </summary>
    public void Init(string verse, List<string>? words, Action<string, VersePuzzlePlaceHolder>? action)
    {
        (_words, _action) = (words, action);
        _concealed.Clear();
        Typeset(verse);
    }

    /// <summary>Covers the first whole-word match of each word, ignoring case.</summary>
    public void HideBibleWords()
    {
        var remaining = (_words ?? []).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        foreach (var printed in _textLabel.Words)
        {
            if (remaining.Find(word => word.Equals(printed.Text, StringComparison.OrdinalIgnoreCase)) is not { } match)
                continue;

            remaining.Remove(match);
            if (PlaceHolderWord(printed) is { } holder)
            {
                _concealed.Add(printed);
                holder.Revealing += () => Reveal(printed);
                _action?.Invoke(match, holder);
            }
        }

        Print();
    }

    /// <summary>Null for a word of one letter.</summary>
    public VersePuzzlePlaceHolder? PlaceHolderWord(TextWord wordInfo)
    {
        if (wordInfo.Length < 2)
            return null;

        var box = _textLabel.CharacterBox(wordInfo.Start)
            .Union(_textLabel.CharacterBox(wordInfo.Start + wordInfo.Length - 1));
        return VersePuzzlePlaceHolder.Instance(placeHolderTemplate, Node, box.Center, box.Size, wordInfo.Text);
    }

    public void SetTextColor(bool isGuide) => _textLabel.Color = isGuide ? guideTextColor : normalTextColor;

    /// <summary>Whether a blank lies wholly between the window's top and bottom.</summary>
    public bool IsInView(VersePuzzlePlaceHolder holder)
    {
        float depth = DepthOf(holder) - Scroll.Offset;
        float half = holder.Node.Size.Y / 2;
        return depth - half >= 0 && depth + half <= Scroll.ViewLength;
    }

    /// <summary>The scroll offset that brings a blank as near the window's middle as the text allows.</summary>
    public float OffsetFor(VersePuzzlePlaceHolder holder) =>
        Math.Clamp(DepthOf(holder) - (Scroll.ViewLength / 2), 0, Scroll.MaxOffset);

    protected override void OnCreated() => this.Delay(0, HideBibleWords);

    private void Reveal(TextWord word)
    {
        _concealed.Remove(word);
        Print();
    }

    // A blank only as wide as its word leaves the punctuation beside it in view, and an italic word's lean and tails
    // would show past it; so a covered word is printed clear until its blank melts.
    private void Print()
    {
        string plain = _textLabel.PlainText;
        var text = new System.Text.StringBuilder(plain.Length + (_concealed.Count * 40));
        int read = 0;
        foreach (var word in _concealed.OrderBy(word => word.Start))
        {
            text.Append(plain, read, word.Start - read).Append(ClearOpen).Append(word.Text).Append(ClearClose);
            read = word.Start + word.Length;
        }

        _textLabel.Text = text.Append(plain, read, plain.Length - read).ToString();
    }

    private float DepthOf(VersePuzzlePlaceHolder holder) => -Node.AnchoredPosition.Y - holder.Node.AnchoredPosition.Y;
}
