/*
 * Shows one letter in a node as wide as its glyph, so that a row of them is spaced by the letters
 * themselves.
 */
namespace Versewheel.Play.Shared;

/// <summary>One letter of the word being formed.</summary>
public sealed class SelectedBlockView : StageRecycleItem<SelectedBlockView>, ITemplate
{
    public Label text { get; } = new(TextStyles.Title.OneLine().Unshrinking().Light());

    public char letter
    {
        get;
        set
        {
            // The text must be set before it is measured. The width is rounded up, so a glyph
            // measuring 30.2 gets 31 units.
            field = value;
            text.Text = value.ToString();
            Node.SetSizeWidth(MathF.Ceiling(text.Measure().X));
        }
    }

    public static SelectedBlockView Instance(Template<SelectedBlockView> template, Node parent, char letter)
    {
        var view = PoolHelper.Create(template);
        view.Node.Name = $"{template.Name}_{letter}";
        view.Node.SetParent(parent);
        view.letter = letter;
        return view.Active();
    }

    public Node Build() => new(nameof(SelectedBlockView), Place.Center(36, 60)) { text, this };
}
