/*
 * Asks circle, sphere and ray queries which collider is nearest, on a small stage whose distances
 * can be worked out by hand. Solid builds the one-unit squares that the queries look for. The
 * first test varies the query over a fixed layout; the second turns a square to show that its
 * drawn outline counts, not an upright box.
 */
using Versewheel.Engine.Physics;

namespace Versewheel.Tests.Framework;

public sealed class ColliderQueryTests : FrameworkTest
{
    /// <summary>
    /// Layer takes this number, while the queries take a mask of bits, hence 1 &lt;&lt; FarLayer
    /// below.
    /// </summary>
    private const int FarLayer = 1;

    // Far is enabled first, so a buffer of one holds it and not the nearer Near.
    [Theory]
    [InlineData("circle within reach of all", "Near")]
    [InlineData("circle out of reach", null)]
    [InlineData("circle on the far layer only", "Far")]
    [InlineData("circle equally near two", "Near")]
    [InlineData("circle into a buffer of one", "Far")]
    [InlineData("sphere that the deep panel is beyond", "Near")]
    [InlineData("sphere close to the deep panel", "Deep")]
    [InlineData("flat ray along x", "Near")]
    [InlineData("flat ray too short", null)]
    [InlineData("flat ray on the far layer only", "Far")]
    [InlineData("flat ray backwards, blind to depth", "Deep")]
    [InlineData("flat ray of no direction, from inside", "Near")]
    [InlineData("ray into space", "Deep")]
    [InlineData("ray into space, stopping short", null)]
    [InlineData("ray into space, from behind the panel", null)]
    [InlineData("ray along the plane", null)]
    public void AQueryFindsTheNearestLiveColliderOnItsLayers(string query, string? expected)
    {
        // In world units Far covers x from 2.5 to 3.5, Near from 0.5 to 1.5, and Deep from -2.5 to
        // -1.5 at a depth of 5.
        Solid("Far", 300).Layer(FarLayer);
        Solid("Near", 100);
        Solid("Deep", -200).LocalPositionZ(5);
        // Off and Hidden lie on the origin, where many of the queries start, so a query that
        // counted switched-off or hidden colliders would return one of them.
        Solid("Off", 0).Get<Collider>()!.Enabled = false;
        Solid("Hidden", 0).Inactive();

        // Reach is measured to the edge: from the origin Near is 0.5 away, so 0.4 misses it. From
        // x = -0.5 Near and Deep are both 1 away, and Near, spawned earlier, wins. Flat queries
        // ignore depth; the spatial ray has to travel 5 to meet Deep, so a length of 4 falls
        // short.
        var found = query switch
        {
            "circle within reach of all" => Vector2.Zero.GetNearest(3),
            "circle out of reach" => Vector2.Zero.GetNearest(0.4f),
            "circle on the far layer only" => Vector2.Zero.GetNearest(3, 1 << FarLayer),
            "circle equally near two" => new Vector2(-0.5f, 0).GetNearest(1.1f),
            "circle into a buffer of one" => Vector2.Zero.GetNearestNonAlloc(3, new Collider[1]),
            "sphere that the deep panel is beyond" => new Vector3(-2, 0, 0).GetNearest(3),
            "sphere close to the deep panel" => new Vector3(-2, 0, 4).GetNearestNonAlloc(1.5f, new Collider[4]),
            "flat ray along x" => Vector3.Zero.RayCast2D(Vector3.UnitX),
            "flat ray too short" => Vector3.Zero.RayCast2D(Vector3.UnitX, 0.4f),
            "flat ray on the far layer only" => Vector3.Zero.RayCast2D(Vector3.UnitX, layerMask: 1 << FarLayer),
            "flat ray backwards, blind to depth" => Vector3.Zero.RayCast2D<Collider>(-Vector3.UnitX)?.Node,
            "flat ray of no direction, from inside" => Vector3.UnitX.RayCast2D(Vector3.Zero),
            "ray into space" => new Vector3(-2, 0, 0).RayCast3D(Vector3.UnitZ),
            "ray into space, stopping short" => new Vector3(-2, 0, 0).RayCast3D(Vector3.UnitZ, 4),
            "ray into space, from behind the panel" => new Vector3(-2, 0, 6).RayCast3D<Collider>(Vector3.UnitZ)?.Node,
            _ => Vector3.Zero.RayCast3D(Vector3.UnitX),
        };

        Assert.Equal(expected, found?.Name);
    }

    [Fact]
    public void ATurnedColliderIsSolidWhereItIsDrawnAndABufferIsFilledAsFarAsFound()
    {
        // Turned by 45 degrees, the square has its corners on the axes, about 0.707 from the
        // centre. So (0.6, 0) is inside, (0.45, 0.45) is outside, and a ray from x = 1 meets the
        // corner after 0.293, within its length of 0.3.
        var diamond = Solid("Diamond", 0).Rotated(45);
        var buffer = new Collider[2];

        Assert.Equal(diamond, new Vector3(0.6f, 0, 0).RayCast2D(Vector3.Zero));
        Assert.Null(new Vector3(0.45f, 0.45f, 0).RayCast2D(Vector3.Zero));
        Assert.Equal(diamond, new Vector3(1, 0, 0).RayCast2D(-Vector3.UnitX, 0.3f));
        Assert.Equal(diamond, Vector2.Zero.GetNearestNonAlloc(0.1f, buffer));
        // One collider was found for two places, so the second place stays null.
        Assert.Equal([diamond.Get<Collider>()!, null!], buffer);
    }

    // A square of one world unit, centred on (x / 100, 0).
    private Node Solid(string name, float x) =>
        Stage.Spawn(new Node(name, Place.Center(x, 0, 100, 100)) { new Collider() });
}
