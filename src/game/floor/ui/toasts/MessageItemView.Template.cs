/*
 * Builds the toast's node and holds the two backgrounds and the drift that Init and its tween use.
 */
namespace Versewheel.Floor.UI.Toasts;

public sealed partial class MessageItemView : ITemplate
{
    private static readonly Vector2 moveOffset = new(0, 100);
    private static readonly Shape blueSprite = Sheet(Palette.Violet.Darker(0.35f));
    private static readonly Shape redSprite = Sheet(Palette.Crimson);

    /// <summary>
    /// Assigns image and text, which Init writes to, so it must run before Init.
    /// </summary>
    public Node Build() => new("Toast", Place.Center(0, 60, 600, 104))
    {
        this,
        (image = new Image(blueSprite)),
        (text = new Label(TextStyles.Body.Light()).At("Text", Place.Inset(28, 8, 28, 8))),
    };

    private static Shape Sheet(Color color) => Surfaces.Glossy(color, 30) with { Shadow = Surfaces.SoftShadow };
}
