using System.Collections;

namespace Versewheel.Tests.Engine;

public sealed class LifecycleTests : StageTest
{
    private readonly List<string> _log = [];

    [Fact]
    public void HooksRunInsideSpawningAndActivatingButStartComesLater()
    {
        var hidden = new Node("Hidden") { new Probe("c", _log) }.Hidden();
        var tree = new Node("Parent") { new Probe("a", _log), new Node("Child") { new Probe("b", _log) }, hidden };
        Assert.Empty(_log);

        Stage.Spawn(tree);
        Assert.Equal(["a created", "b created", "a enabled", "b enabled"], Drain());
        hidden.Active = true;
        Assert.Equal(["c created", "c enabled"], Drain());
        Frames(2);
        Assert.Equal(["a started", "b started", "c started"], Drain());
    }

    [Fact]
    public void DisablingIsImmediateAndDestroyingWaitsForTheEndOfTheFrame()
    {
        var probe = new Probe("a", _log).At(Place.Fill);
        var parent = Stage.Spawn(new Node("Parent") { probe });
        Frames();
        Drain();

        parent.Active = false;
        Assert.Equal(["a disabled"], Drain());
        Assert.True(probe is { Enabled: true, Node: { Active: true, ActiveInHierarchy: false } });

        parent.Destroy();
        Assert.True(probe.Exists());
        Frames();
        Assert.Equal(["a destroyed"], Drain());
        Assert.False(probe.Exists() || probe.Node.Exists() || Stage.Roots.Contains(parent));
    }

    [Fact]
    public void ADuplicateThatDestroysItselfOnCreationNeverStarts()
    {
        var node = new Node("Duplicate");
        Stage.Spawn(node.With(new Probe("a", _log) { WhenCreated = () => node.Destroy() }));
        Frames();
        Assert.DoesNotContain("a started", _log);
    }

    [Fact]
    public void AThrowingHookIsReportedAndTheFrameGoesOn()
    {
        int updates = 0;
        Stage.Spawn(new Node("Both")
        {
            new Probe("a", _log) { WhenUpdated = () => throw new InvalidOperationException("broken") },
            new Probe("b", _log) { WhenUpdated = () => updates++ },
        });
        Frames();
        Assert.Equal((1, "broken"), (updates, Assert.Single(Errors).Exception!.Message));
        Errors.Clear();
    }

    [Fact]
    public void ARoutineRunsAtOnceFollowsGameTimeAndDiesWithADeactivatedHost()
    {
        var host = Stage.Spawn(new Node("Host")).Add(new HitTester());
        host.StartRoutine(Steps());
        Assert.Equal(["begun"], Drain());

        Time.Scale = 0.5f;
        Frames(59);
        Assert.Empty(_log);
        Frames();
        Assert.Equal(["waited"], Drain());

        host.Node.Active = false;
        host.Node.Active = true;
        Frames(3);
        Assert.Empty(_log);

        IEnumerator Steps()
        {
            _log.Add("begun");
            yield return Wait.Seconds(0.5f);
            _log.Add("waited");
            yield return null;
            _log.Add("survived");
        }
    }

    private string[] Drain()
    {
        string[] lines = [.. _log];
        _log.Clear();
        return lines;
    }
}
