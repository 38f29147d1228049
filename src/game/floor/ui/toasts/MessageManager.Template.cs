/*
 * Gives the manager a node of its own in the message draw layer.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.UI.Toasts;

public sealed partial class MessageManager : ITemplate
{
    public Node Build() => new("MessageManager") { this, new DrawOrder(Const.Canvas.Layer.MESSAGE) };
}
