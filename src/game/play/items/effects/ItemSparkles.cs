/*
 * Makes the parts that the item effects put together: a draw order, a spinning head, a looping
 * trail and one-off bursts of a ring or leaves. Each call returns a new object, so effects share
 * no piece, and the sizes passed in let one recipe serve large and small effects.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Play.Items.Effects;

/// <summary>The pieces that the items' effects are made of.</summary>
internal static class ItemSparkles
{
    /// <summary>An effect is a child of its cell, but crosses the wheel and the other cells on its way there.</summary>
    public static DrawOrder OverThePlayScreen() => new(Const.Canvas.Layer.LETTERPANEL, 10);

    public static Image Whirling(string sprite, float size) =>
        Icons.Painted(sprite).At("Head", Place.Center(size, size)).With(new Spin(540));

    /// <summary>
    /// World space leaves each particle where it was emitted while the emitter flies on, and that
    /// draws the tail. At 80 a second, living 0.2 to 0.4 s, about 24 are alive at once.
    /// </summary>
    public static ParticleEmitter Trail() => new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Art.Get("fx/spark")!, Art.Get("fx/dot")!],
        Palette = [Palette.White, Palette.GoldLight],
        Rate = 80,
        Loops = true,
        WorldSpace = true,
        Lifetime = (0.2f, 0.4f),
        Speed = (10, 70),
        Size = (12, 28),
        SizeOverLife = [1, 0.2f],
    }).At("Trail", Place.Point);

    /// <summary>
    /// The ring grows to the given size while it fades: a size of 220 starts at 55 and ends at 220.
    /// </summary>
    public static ParticleEmitter Ripple(float size) => new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Art.Get("fx/ring")!],
        Palette = [Palette.GoldLight],
        Burst = 1,
        Lifetime = 0.5f,
        Size = size,
        SizeOverLife = [0.25f, 0.75f, 0.92f, 1],
        AlphaOverLife = [1, 0.8f, 0],
    }).At("Ripple", Place.Point);

    /// <summary>
    /// Launch speed follows the radius, so a radius of 170 gives speeds of 340 to 680. Drag then
    /// slows the leaves, so a change to either one alters how far they scatter.
    /// </summary>
    public static ParticleEmitter Leaves(float radius, int count) => new ParticleEmitter(new ParticleEffect
    {
        Sprites = [Art.Get("play/olive_leaf")!],
        Burst = count,
        Lifetime = (0.6f, 0.95f),
        Speed = (radius * 2, radius * 4),
        Drag = 3.5f,
        Gravity = new Vector2(0, -200),
        Rotation = (0, 360),
        Spin = (-300, 300),
        Size = (14, 26),
    }).At("Leaves", Place.Point);
}
