/*
 * Lists small named pictures, each with its size and a delegate that paints it within that size.
 * Nothing is painted when the list is built; the canvas comes with the call. The clouds and the
 * bird borrow their shapes from the scene painters, while the rest are drawn here.
 */
using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>
/// The small things that drift over a background. All but the bird are white, to be tinted where they are used.
/// </summary>
public static class Drifters
{
    private static readonly Color Shade = Color.Hex(0xD4D8E8);

    public static IReadOnlyList<(string Name, Vector2 Size, Action<SKCanvas> Paint)> All { get; } =
    [
        .. Enumerable.Range(1, 3).Select(Cloud),
        ("bird", new(48, 24), canvas => canvas.Bird(new(24, 13), 46, 0, Color.Hex(0x241E40))),
        ("mote", new(32), canvas =>
        {
            canvas.Glow(new(16), 16, Color.White);
            canvas.Disc(new(16), 2.4f, Color.White);
        }),
        ("petal", new(20), canvas =>
            canvas.Fill(
                Shapes.Svg("M3 18C0 8 6 1 13 2L13 6L18 6C19 13 12 19 3 18"),
                Brush.Vertical(2, 18, Color.White, Shade))),
        ("leaf", new(28), canvas =>
        {
            canvas.Fill(Shapes.Svg("M5 23C1 9 13 3 26 2C25 15 19 27 5 23"), Color.White);
            canvas.Stroke(Shapes.Svg("M2 26L21 7M10 18V11M10 18H17M15 13V8M15 13H20"), 1, Shade.Darker(0.2f));
        }),
        ("snowflake", new(20), canvas =>
        {
            for (int arm = 0; arm < 6; arm++)
            {
                // Disposed at the end of each pass, so that every arm turns from the upright
                // canvas and the angles do not add up.
                using var placed = canvas.At(new(10), 1, arm * 60);
                canvas.Stroke(Shapes.Svg("M0 0V-9M-2.4-7.4L0-5L2.4-7.4"), 1.2f, Color.White);
            }
        }),
    ];

    /// <summary>
    /// The heap spans 10 to 310 across and 8 to 104 down, inside the 320 by 110 picture. Its seed
    /// follows from the number alone.
    /// </summary>
    private static (string, Vector2, Action<SKCanvas>) Cloud(int number) =>
        (
            $"cloud{number}",
            new(320, 110),
            canvas => Clouds.Heap(canvas, new(160, 104), 300, Color.White, Shade, number * 17));
}
