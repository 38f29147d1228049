/*
 * Plays a one-shot burst from four stacked images. Instance gives each its starting colour and
 * size while hidden; Play then switches them on in turn, scales and fades them, and disposes of
 * the piece at the end, so each burst starts with a new call to Instance.
 */
namespace Versewheel.Play.Board.Effects;

/// <summary>The burst of light on a verse cell that gets its letter.</summary>
public sealed class BoxBibleEffect : CellPiece<BoxBibleEffect>, ITemplate
{
    private readonly Image bgImg = new(CellLook.Wash);
    private readonly Image borderImg = new(CellLook.Outline);
    private readonly Image normalImg = new(CellLook.Wash);
    private readonly Image additiveImg = new(CellLook.Wash) { IsAdditive = true };

    public static BoxBibleEffect Instance(Template<BoxBibleEffect> template, Node parent, Color color)
    {
        var effect = Instance(template, parent);
        // Play leaves scales, alphas and active flags changed, so a reused piece needs them set
        // again here.
        Prepare(effect.bgImg, Palette.Paper, 1);
        Prepare(effect.borderImg, color.WithAlpha(0.7f), 1.25f);
        Prepare(effect.normalImg, color.WithAlpha(0.7f), 1);
        Prepare(effect.additiveImg, color.WithAlpha(0.5f), 0.94f);
        return effect;
    }

    public Node Build() => new("VerseEffect", CellLook.Square)
    {
        this,
        bgImg.At("Glow", Place.Fill),
        borderImg.At("Border", Place.Fill),
        normalImg.At("Wash", Place.Fill),
        additiveImg.At("Light", Place.Fill),
    };

    public void Play(float delay)
    {
        var timeline = Restart(delay);
        Step(0, bgImg, 1.2f, 0, 0.4f);
        Step(0.03f, borderImg, 1, borderImg.Alpha, 0.33f);
        Step(0.03f, normalImg, 1.15f, 0, 0.37f);
        // The light's three steps meet end to end: 0.16 + 0.1 = 0.26, then 0.26 + 0.17 = 0.43.
        // Lengthening one without moving the next would set two tweens on the same image.
        Step(0.16f, additiveImg, 1.1f, 0.7f, 0.1f);
        Step(0.26f, additiveImg, 1.24f, 0.5f, 0.17f);
        Step(0.43f, additiveImg, 1.3f, 0, 0.13f);
        // The border never fades, so it is switched off once it has shrunk, at 0.03 + 0.33 = 0.36.
        timeline.CallAt(0.36f, () => borderImg.Node.Active = false).OnComplete(Dispose);

        void Step(float start, Image image, float scale, float alpha, float seconds) => timeline
            .CallAt(start, () => image.Node.Active = true)
            .Insert(start, image.Node.TweenScale(scale, seconds).Eased(Ease.Linear))
            .Insert(start, image.TweenAlpha(alpha, seconds).Eased(Ease.Linear));
    }

    private static void Prepare(Image image, Color color, float scale) => image.Hidden().Scaled(scale).Color = color;
}
