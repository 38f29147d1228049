/*
 * Pins down when the engine calls a component's hooks, and how routines, tweens, time and
 * destruction fit into a frame. Probes write a line such as "a created" to the shared log, and
 * their When callbacks let a test act or fail inside a hook. Drain reads the log and empties it,
 * so each assertion sees what happened since the one before. Creating and enabling happen inside
 * the call that brings a node to life, whereas starting and destroying wait for a frame to run.
 */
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
        // Building a tree runs no hooks; they wait until it is on the stage.
        Assert.Empty(_log);

        Stage.Spawn(tree);
        // The whole tree is created before any of it is enabled, parents first. The hidden node
        // takes no part until it is activated.
        Assert.Equal(["a created", "b created", "a enabled", "b enabled"], Drain());
        hidden.Active = true;
        Assert.Equal(["c created", "c enabled"], Drain());
        Frames(2);
        Assert.Equal(["a started", "b started", "c started"], Drain());
    }

    [Theory]
    [InlineData("spawned")]
    [InlineData("instantiated")]
    [InlineData("activated")]
    [InlineData("moved under a live node")]
    [InlineData("added to a live node")]
    public void CreationAndEnableRunBeforeTheCallReturnsWithTheTreeWired(string way)
    {
        // Set from inside the creation hook. The partner is listed after the probe, so finding its
        // parent there shows that the tree was put together before the first hook ran.
        Node? partnerParent = null;
        var template = new Template("Tree", () =>
        {
            var partner = new Node("Partner");
            return new Node("Tree")
            {
                new Probe("a", _log) { WhenCreated = () => partnerParent = partner.Parent },
                partner,
            };
        });
        var live = Stage.Spawn(new Node("Live"));

        var tree = way switch
        {
            "spawned" => Stage.Spawn(template.Build()),
            "instantiated" => template.Instantiate(),
            "activated" => Stage.Spawn(template.Build().Hidden()),
            "moved under a live node" => template.Build().SetParent(live),
            _ => live,
        };
        // A tree spawned hidden has run no hooks yet, so here the assignment to Active is the call
        // that must run them.
        if (way == "activated")
        {
            Assert.Empty(_log);
            tree.Active = true;
        }

        // There is no partner in this case, so the hook notes the live node itself, and the check
        // below shows merely that the hook has run.
        if (way == "added to a live node")
            live.Add(new Probe("a", _log) { WhenCreated = () => partnerParent = live });
        // No frame has run yet, so these lines can come only from the calls above.
        Assert.Equal(["a created", "a enabled"], Drain());
        Assert.Same(tree, partnerParent);
    }

    [Fact]
    public void StartComesOnceAfterTheOpenersCallbackAndEveryCreationOfItsFrame()
    {
        // Filled in when the dialog starts, with the name the late node has at that moment. The
        // name is given after Instantiate returns, so a start inside that call would read "Late".
        string seen = "";
        var late = new Node("Late") { new Probe("b", _log) }.Hidden();
        var opened = new Template<Probe>("Dialog", () => new Node("Dialog")
        {
            new Probe("a", _log) { WhenStarted = () => seen = late.Name },
            late,
        }).Instantiate();
        late.Name = "named by the opener";
        late.Active = true;
        // Switching the node off and on enables it again but must not earn it a second start.
        opened.Node.Active = false;
        opened.Node.Active = true;
        Assert.DoesNotContain(_log, line => line.EndsWith(" started", StringComparison.Ordinal));

        Frames(3);
        Assert.Equal(
            ["a started", "b started"], _log.Where(line => line.EndsWith(" started", StringComparison.Ordinal)));
        Assert.Equal("named by the opener", seen);
    }

    [Fact]
    public void AFrameRunsUpdatesRoutinesTweensAndLateUpdatesInTurnAndFixedStepsFollowGameTime()
    {
        int fixedSteps = 0;
        var probe = Stage.Spawn(new Node("Probe")).Add(new Probe("a", _log)
        {
            WhenUpdated = () => _log.Add("update"),
            WhenLate = () => _log.Add("late"),
            WhenFixed = () => fixedSteps++,
        });
        // Gets the start out of the way, so that the frame looked at below is an ordinary one.
        Frames();
        // The routine runs at once up to its first yield, so its first line comes in the next
        // frame. The tween lasts ten seconds and is still stepping then.
        probe.StartRoutine(Every());
        probe.Node.TweenAlpha(0, 10).OnStep(() => _log.Add("tween"));
        _log.Clear();
        Frames();
        Assert.Equal(["update", "routine", "tween", "late", "end of frame"], Drain());

        // A fixed step is 1/50 of a second of game time, so one real second gives 50 steps at full
        // scale, 25 at half and none at zero. One step either way is allowed for where the steps
        // fall among the frames.
        foreach (var (scale, expected) in new[] { (1f, 50), (0.5f, 25), (0f, 0) })
        {
            (Time.Scale, fixedSteps) = (scale, 0);
            Seconds(1);
            Assert.True(Math.Abs(fixedSteps - expected) <= 1, $"{fixedSteps} fixed steps at {scale}");
        }

        IEnumerator Every()
        {
            while (true)
            {
                // Resumes after the updates of the next frame, and the wait below resumes after
                // the late updates of that same frame, so one turn of the loop marks two places in
                // it.
                yield return null;
                _log.Add("routine");
                yield return Wait.EndOfFrame;
                _log.Add("end of frame");
            }
        }
    }

    [Fact]
    public void FocusPausesAndQuitIsTold()
    {
        Stage.Spawn(new Node("Probe") { new Probe("a", _log) });
        Frames();
        Drain();

        Stage.SetFocus(false);
        // Losing the focus a second time changes nothing and must not be told again.
        Stage.SetFocus(false);
        Stage.SetFocus(true);
        Assert.Equal(["a unfocused", "a paused", "a focused", "a resumed"], Drain());
        Restart();
        Assert.Contains("a quit", _log);
    }

    [Theory]
    [InlineData("created")]
    [InlineData("started")]
    [InlineData("update")]
    [InlineData("late")]
    [InlineData("fixed")]
    [InlineData("routine")]
    [InlineData("tween")]
    public void AThrowingHookOrCallbackIsReportedAndTheFrameGoesOn(string hook)
    {
        int updates = 0;
        bool thrown = false;
        // Makes a callback for each hook, but only the one named by the test throws, and only the
        // first time. Without the flag, a hook that runs in both frames would report two errors.
        Action Fails(string which) => () =>
        {
            if (which == hook && !thrown)
            {
                thrown = true;
                throw new InvalidOperationException(hook);
            }
        };
        var failing = new Probe("a", _log)
        {
            WhenCreated = Fails("created"),
            WhenStarted = Fails("started"),
            WhenUpdated = Fails("update"),
            WhenLate = Fails("late"),
            WhenFixed = Fails("fixed"),
        };
        // The failing probe comes first, so the second one gets its updates only if the failure
        // did not end the round.
        var node = Stage.Spawn(new Node("Both") { failing, new Probe("b", _log) { WhenUpdated = () => updates++ } });
        // Started here, the routine stops at its first yield and throws when a frame resumes it.
        failing.StartRoutine(Throws());
        node.TweenAlpha(0, 0).OnComplete(Fails("tween"));
        // Two frames are 1/30 of a second, enough for a fixed step of 1/50 to fall due.
        Frames(2);

        Assert.Equal(2, updates);
        Assert.Equal(hook, Assert.Single(Errors, error => error.Exception is not null).Exception!.Message);
        Errors.Clear();

        IEnumerator Throws()
        {
            yield return null;
            Fails("routine")();
        }
    }

    [Fact]
    public void GameTimeFollowsItsScaleAndOutlivesAStallWhileRealTimeAndTheWallClockGoOn()
    {
        var wallStart = Clock.UtcNow;
        Time.Scale = 0.5f;
        Seconds(1);
        // One real second at half scale is half a second of game time.
        Assert.Equal((0.5, 1), (Math.Round(Time.Now, 3), Math.Round(Time.Real, 3)));

        WallClock.Now = WallClock.Now.AddHours(3);
        Stage.Step(2);
        // The stall of two seconds counts in full in real time, from 1 to 3. Game time takes in no
        // more than a third of a second of it, which at half scale adds 0.167.
        Assert.Equal((0.667, 3), (Math.Round(Time.Now, 3), Math.Round(Time.Real, 3)));
        // The 10801 seconds are the three hours and one second more; the two seconds given to Step
        // are not among them.
        Assert.Equal((3 * 3600) + 1, (Clock.UtcNow - wallStart).TotalSeconds, 0.01);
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
        // Switching off the parent leaves the child's own flags as they were; only its state in
        // the hierarchy changes.
        Assert.True(probe is { Enabled: true, Node: { Active: true, ActiveInHierarchy: false } });

        parent.Destroy();
        Assert.True(probe.Exists());
        Frames();
        // The probe was disabled already, so destroying it does not disable it a second time.
        Assert.Equal(["a destroyed"], Drain());
        Assert.False(probe.Exists() || probe.Node.Exists() || Stage.Roots.Contains(parent));
    }

    [Fact]
    public void AComponentSwitchedOffMissesItsUpdatesWhileItsNodeStaysActive()
    {
        int updates = 0;
        var probe = Stage.Spawn(new Node("Node")).Add(new Probe("a", _log) { WhenUpdated = () => updates++ });
        Frames();
        Drain();

        probe.Enabled = false;
        Assert.Equal(["a disabled"], Drain());
        Assert.True(probe is { IsActiveAndEnabled: false, Node: { Active: true, ActiveInHierarchy: true } });
        Frames(3);
        probe.Enabled = true;
        Frames();
        Assert.Equal(["a enabled"], Drain());
        // One update before the component was switched off and one after, with none for the three
        // frames between.
        Assert.Equal(2, updates);
    }

    [Fact]
    public void ADelayedDestroyComesOnceItsGameTimeHasPassed()
    {
        var node = Stage.Spawn(new Node("Doomed") { new Probe("a", _log) });
        // Half a second of game time at half scale takes one real second: after 0.95 real seconds
        // 0.475 have passed, and after 1.05 they are 0.525.
        node.Destroy(0.5f);
        Time.Scale = 0.5f;
        Seconds(0.95);
        Assert.True(node.Exists());
        Seconds(0.1);
        Assert.False(node.Exists());
        Assert.Contains("a destroyed", _log);
    }

    [Fact]
    public void ADuplicateThatDestroysItselfOnCreationNeverStarts()
    {
        var node = new Node("Duplicate");
        // The node asks for its own destruction while Spawn is still running, before its start has
        // come due.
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
        // The second probe's update ran although the first one threw before it.
        Assert.Equal((1, "broken"), (updates, Assert.Single(Errors).Exception!.Message));
        Errors.Clear();
    }

    [Fact]
    public void ARoutineRunsAtOnceFollowsGameTimeAndDiesWithADeactivatedHost()
    {
        // The hit tester is there merely to have a component that can host the routine.
        var host = Stage.Spawn(new Node("Host")).Add(new HitTester());
        host.StartRoutine(Steps());
        Assert.Equal(["begun"], Drain());

        Time.Scale = 0.5f;
        // At half scale a frame adds 1/120 of a second of game time, so half a second takes 60
        // frames and is not over after 59.
        Frames(59);
        Assert.Empty(_log);
        Frames();
        Assert.Equal(["waited"], Drain());

        // Switching the host off ends its routine for good. It is on again at once, so a routine
        // that was merely paused would go on to log "survived".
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

    /// <summary>
    /// Copies the lines before clearing, since the list itself goes on being used.
    /// </summary>
    private string[] Drain()
    {
        string[] lines = [.. _log];
        _log.Clear();
        return lines;
    }
}
