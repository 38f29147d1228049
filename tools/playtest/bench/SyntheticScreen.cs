/*
 * Spawns a fixed tree of engine nodes with about the load of a play screen and queues no input.
 * Open launches an empty game first, then builds the backdrop, cells, wheel and sparks in a single
 * node.
 */
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>
/// The engine alone under a play screen's load: a backdrop, 60 lettered cells, a wheel and 100 particles.
/// </summary>
public sealed class SyntheticScreen : IBenchScreen
{
    private const int Cells = 60;
    private const int Columns = 10;
    private const string WheelLetters = "PASTURE";

    public double Budget => PlayScreen.Budget;

    public void Open(GameDriver game)
    {
        game.LaunchEmpty();
        Stage.Spawn(new Node("Synthetic", Place.Fill)
        {
            Backdrop(),
            Enumerable.Range(0, Cells).Select(Cell),
            new Image(Surfaces.Chip).At("Wheel", Place.Bottom(0, 260, 420, 420)).With(WheelLetters.Select(Letter)),
            new ParticleEmitter(Sparks()).At("Sparks", Place.Point),
        });
    }

    internal static Node Backdrop() => new("Backdrop", Place.Fill)
    {
        new DrawOrder("Default", -1),
        new Image(Resources.Require<Picture>("scenery/tulips/sky")),
    };

    /// <summary>
    /// Offsets run from the top left with y negative downwards: index 23 is column 3 of row 2, at
    /// 258 and -336.
    /// </summary>
    private static Node Cell(int index) => new(
        "Cell", Place.TopLeft(54 + (index % Columns * 68), -200 - (index / Columns * 68), 62, 62))
    {
        new Image(Surfaces.GoldTile),
        new Label(TextStyles.Title, $"{(char)('A' + (index % 26))}"),
    };

    private static Node Letter(char letter, int index)
    {
        // The sine comes first, so letter 0 is at the top and the rest go clockwise. Here y points
        // up and needs no minus.
        var (x, y) = MathF.SinCos(index * MathF.Tau / WheelLetters.Length);
        return new Node("Letter", Place.Center(x * 145, y * 145, 100, 100))
        {
            new Label(TextStyles.Display, $"{letter}"),
        };
    }

    /// <summary>
    /// A rate of 50 over a lifetime of 2 keeps 100 particles alive, and the prewarm has them there
    /// from the start.
    /// </summary>
    private static ParticleEffect Sparks() => new()
    {
        Sprites = [Art.Get("fx/spark")!],
        Rate = 50,
        Lifetime = 2,
        Loops = true,
        Prewarm = true,
        Speed = (60, 240),
        Spin = (-90, 90),
    };
}
