/*
 * Builds the button's nodes and the track for its sparks. Around turns the place's size into a
 * ring of empty marker nodes, and PlayParticle later reads their positions as the path; until
 * Around has run, the array is empty and no spark starts.
 */
namespace Versewheel.Floor.UI.Widgets;

public partial class PlayButton
{
    private static readonly Shape Halo = Shape.Circle with
    {
        Fill = Palette.GoldLight,
        Shadow = new Shadow(Palette.GoldLight.WithAlpha(0.75f), 14),
    };

    private Node[] nodes = [];

    protected Node particle1 { get; } = Spark();

    protected Node particle2 { get; } = Spark();

    /// <summary>
    /// Puts the glow behind a pill and the sparks around it. Its tap should call <see cref="OnButtonClick"/>.
    /// </summary>
    public Node Around(KitButton pill, Place place)
    {
        var glow = new Image(Halo).At("Glow", Place.Fill);
        nodes = [.. Outline(place.SizeDelta).Select(point => new Node("Corner", Place.Center(point.X, point.Y, 0, 0)))];
        return new Node(pill.Node.Name + "Button", place)
        {
            this,
            glow.With(new PlayButtonBg(glow), new Decoration()),
            pill.At(Place.Fill),
            nodes,
            particle1,
            particle2,
        };
    }

    // Clockwise from the top: the middle of a straight side, then the five points of the round end that follows it.
    private static IEnumerable<Vector2> Outline(Vector2 size)
    {
        float radius = size.Y / 2;
        float reach = (size.X / 2) - radius;
        // For a size of 300 by 100, radius is 50 and reach 100: the straight side gives (-50, 50),
        // (0, 50), (50, 50) and the round end (100, 50), (135, 35), (150, 0), (135, -35), (100,
        // -50).
        Vector2[] half =
        [
            new(radius - reach, radius),
            new(0, radius),
            new(reach - radius, radius),
            .. Enumerable.Range(0, 5)
                .Select(i => new Vector2(reach + (radius * float.SinPi(i / 4f)), radius * float.CosPi(i / 4f))),
        ];
        // Negating both coordinates is a half turn, so the order stays clockwise and 8 points
        // become 16; point i + 8 lies opposite point i, where the second spark starts.
        return half.Concat(half.Select(point => -point));
    }

    /// <summary>
    /// Stays hidden until PlayParticle has moved it to its first point.
    /// </summary>
    private static Node Spark() => new Node("Spark", Place.Point)
    {
        new Decoration(),
        new ParticleEmitter(new ParticleEffect
        {
            Sprites = [Art.Get("fx/glow")!],
            Palette = [Palette.White, Palette.GoldLight],
            Rate = 60,
            Loops = true,
            WorldSpace = true,
            Lifetime = 0.5f,
            Size = 20,
            SizeOverLife = [1, 0.3f],
            AlphaOverLife = [0.9f, 0],
        }),
        new Image(Art.Get("fx/spark"), Palette.GoldLight.Lighter(0.6f)).At("Head", Place.Center(34, 34)),
    }.Hidden();
}
