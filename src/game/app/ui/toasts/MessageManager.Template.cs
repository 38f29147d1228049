/*
 * Hosts this manager on the message layer, where Show parents its toasts.
 */
namespace Versewheel.App.UI.Toasts;

public sealed partial class MessageManager : ITemplate
{
    public Node Build() => new("MessageManager") { this, new DrawOrder(Const.Canvas.Layer.MESSAGE) };
}
