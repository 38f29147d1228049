/*
 * Shows a single word on a tile. Instance creates the item from the template under the given
 * parent and sets its text before returning it, so callers receive it filled in.
 */
namespace Versewheel.Play.Extra;

/// <summary>One word in the list of extra words.</summary>
public sealed class ExtraWordItemView : Component, ITemplate
{
    private readonly Label _text = new(TextStyles.Number);

    public static ExtraWordItemView Instance(Template<ExtraWordItemView> template, Node parent, string text)
    {
        var item = template.Instantiate(parent);
        item.SetText(text);
        return item;
    }

    public void SetText(string text) => _text.Text = text;

    public Node Build() => new("Word") { this, new Image(Surfaces.Tile), _text.At("Text", Place.Inset(8, 0, 8, 0)) };
}
