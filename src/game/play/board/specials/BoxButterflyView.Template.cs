/*
 * Builds the butterfly's figure with two hidden effects: eff1 for its appearing, eff2 for the time
 * after.
 */
namespace Versewheel.Play.Board.Specials;

public sealed partial class BoxButterflyView : ITemplate
{
    private readonly Node eff1 = Kit.Effects.Burst(56, 12).Hidden().Node;
    private readonly Node eff2 = Kit.Effects.Twinkle(64, 64, rate: 1.2f).Hidden().Node;

    public Node Build() => new("Butterfly", CellLook.Square) { this, Player.At("Figure", Place.Fill), eff1, eff2 };
}
