/*
 * Checks how a ParticleEmitter emits, moves and ends its particles. Each test varies the shared
 * Dots effect, lets Emit put it on a new node on the Stage, steps time, and then reads the
 * emitter's particles or what is drawn. Expected values follow from speed, rate and lifetime
 * multiplied by the time stepped.
 */
namespace Versewheel.Tests.Engine;

public sealed class ParticleTests : StageTest
{
    private static readonly ParticleEffect Dots = new() { Sprites = [Shape.Plain] };

    [Theory]
    [InlineData(1, 50)]
    [InlineData(0.5f, 25)]
    public void ABurstFliesAtTheEmittersSpeedAndDiesOut(float speed, float height)
    {
        var emitter = Emit(Dots with { Burst = 5, Speed = 100, Direction = 90 });
        // Half a second at 100 units a second gives 50, and an emitter speed of 0.5 halves that to
        // 25.
        emitter.Speed = speed;
        Seconds(0.5);
        Assert.Equal(5, emitter.Particles.Length);
        Assert.Equal(height, emitter.Particles[0].Position.Y, 0.01f);
        Seconds(2);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void APrewarmedLoopStartsFullStaysFullAndDrainsWhenStopped()
    {
        var emitter = Emit(Dots with { Rate = 20, Lifetime = 2, Loops = true, Prewarm = true });
        Frames();
        // A rate of 20 over a lifetime of 2 seconds keeps about 40 alive, and prewarming must
        // reach that in the first frame.
        Assert.InRange(emitter.Particles.Length, 38, 42);
        Seconds(5);
        Assert.InRange(emitter.Particles.Length, 38, 42);
        emitter.Stop();
        // One second after the stop, half of the two-second lifetime is gone and about 20 remain.
        Seconds(1);
        Assert.InRange(emitter.Particles.Length, 18, 22);
    }

    [Fact]
    public void HidingClearsAndShowingReplays()
    {
        var emitter = Emit(Dots with { Burst = 5 });
        Frames(2);
        emitter.Node.Active = false;
        Assert.False(emitter.IsPlaying);
        emitter.Node.Active = true;
        Frames();
        // Five and not ten, so hiding must have removed the first burst.
        Assert.Equal(5, emitter.Particles.Length);
    }

    [Theory]
    [InlineData(false, 560)]
    [InlineData(true, 460)]
    public void OnlyWorldSpaceParticlesAreLeftBehind(bool worldSpace, float screenX)
    {
        var emitter = Emit(Dots with { Burst = 1, WorldSpace = worldSpace });
        emitter.Node.LocalPosition = new Vector2(100, 0);
        // The particle is emitted in this frame, with the node at 100. When the node moves on to
        // 200, a world-space particle stays 100 behind it, at 460 instead of 560.
        Frames();
        emitter.Node.LocalPosition = new Vector2(200, 0);
        Frames();

        var list = new DrawList();
        list.Collect(Stage, isStill: true);
        Assert.Equal(screenX, Assert.Single(list.Commands).ToScreen.Translation.X, 0.01f);
    }

    [Fact]
    public void RadialParticlesOnARingFlyToItsCentre()
    {
        var ring = Dots with { Burst = 8, Shape = EmitterShape.Ring, Area = new(200) };
        var emitter = Emit(ring with { Radial = true, Direction = 180, Speed = 100 });
        // The area of 200 makes a radius of 100, and 75 units of flight inwards leave 25.
        Seconds(0.75);
        Assert.All(emitter.Particles.ToArray(), particle => Assert.Equal(25, particle.Position.Length(), 0.01f));
        Assert.Equal(8, emitter.Particles.ToArray().DistinctBy(particle => particle.Position).Count());
    }

    [Fact]
    public void EmittingNeitherAllocatesNorUsesTheGamesRandomSource()
    {
        Emit(Dots with { Rate = 100, Burst = 10, Loops = true, Speed = (10, 90), Sway = 5 });
        Seconds(2);
        Assert.Equal(0, BytesAllocatedIn(seconds: 3));

        // Restart sets the random source back to its start, so both draws agree only if emitting
        // took none from it.
        float next = Rng.Value;
        Restart();
        Assert.Equal(Rng.Value, next);
    }

    private static ParticleEmitter Emit(ParticleEffect effect) =>
        Stage.Spawn(new Node("Emitter", Place.Point)).Add(new ParticleEmitter(effect));
}
