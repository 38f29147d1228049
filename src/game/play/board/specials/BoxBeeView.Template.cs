/*
 * Builds the bee's figure and its three effects, which start hidden and are switched on by
 * BoxBeeView as it appears, flies and leaves.
 */
namespace Versewheel.Play.Board.Specials;

public sealed partial class BoxBeeView : ITemplate
{
    private readonly Node eff1 = Kit.Effects.Burst(56, 12).Hidden().Node;
    private readonly Node eff3 = Kit.Effects.Burst(70, 16).Hidden().Node;

    /// <summary>
    /// Emits in world space, so the sparks stay behind along the path while the bee flies on.
    /// </summary>
    private readonly Node eff2 = new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Art.Get("fx/spark")!, Art.Get("fx/dot")!],
        Palette = [Palette.GoldLight, Palette.Gold.Lighter(0.3f)],
        Rate = 50,
        Loops = true,
        WorldSpace = true,
        Lifetime = (0.3f, 0.55f),
        Speed = (10, 50),
        Size = (12, 26),
        SizeOverLife = [1, 0.2f],
    }).At("Trail", Place.Point).Hidden().Node;

    public Node Build() => new("Bee", CellLook.Square) { this, eff2, Player.At("Figure", Place.Fill), eff1, eff3 };
}
