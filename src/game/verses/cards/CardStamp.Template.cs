namespace Versewheel.Verses.Cards;

public sealed partial class CardStamp : ITemplate
{
    private ParticleEmitter _dust = null!;

    /// <summary>Hidden, at the lower right of a card's square.</summary>
    public Node Build() => new Node("Stamp", Place.BottomRight(-112, 98, 196, 196))
    {
        this,
        (_dust = new ParticleEmitter(Dust) { PlaysWhenShown = false }.At("Dust", Place.Point)),
        Icons.Painted("ui/stamp").At("Seal", Place.Fill),
        // The date shrinks to stay inside the seal's dashed ring, where that ring is narrower than its centre line.
        (timeText = new Label(TextStyles.Number.Sized(24).In(Palette.Crimson).OneLine()
                with { LetterSpacing = -0.04f, MinScale = 0.7f })
            .At("Date", Place.Center(0, -18, 128, 36))),
    }.Rotated(12).Hidden();

    private static ParticleEffect Dust => new()
    {
        Sprites = [Art.Get("fx/spark")!, Art.Get("fx/dot")!],
        Palette = [Palette.GoldLight, Palette.Gold, Palette.White],
        Burst = 28,
        Shape = EmitterShape.Ring,
        Area = new Vector2(170),
        Radial = true,
        Direction = 0,
        Speed = (160, 420),
        Drag = 4,
        Lifetime = (0.5f, 0.9f),
        Size = (12, 30),
    };
}
