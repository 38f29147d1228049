/*
 * Checks the three ways of keeping one instance: a plain singleton made on first request, a
 * component adopted from the stage or made on demand, and a scene-bound holder that a component
 * claims and resigns. The private classes at the end count their hooks and updates, so the tests
 * can tell a second initialisation or a late removal from a correct one. Destruction takes effect
 * with the next frame, hence the Frames calls before the checks.
 */
namespace Versewheel.Tests.Framework;

public sealed class SingletonTests : FrameworkTest
{
    [Fact]
    public void APlainSingletonIsMadeOncePerLaunchAndSeenOnlyWhenReady()
    {
        var seen = new Plain?[8];
        // Each thread signals before it asks, the one that makes the instance included, so the
        // wait inside the hook always gets its eight signals and cannot lock up.
        using var asking = new CountdownEvent(seen.Length);
        var threads = seen.Select((_, i) => new Thread(() =>
        {
            asking.Signal();
            // SeenByHook is set at the very end of the hook, so a thread given the instance too
            // early would store null here.
            seen[i] = Plain.instance.SeenByHook;
        })).ToList();
        // The first asker finishes making it only once every other one is on its way to ask, so that they ask
        // meanwhile.
        Plain.Making = asking.Wait;
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        // The property is static and would outlive both this launch and the countdown it points
        // to.
        Plain.Making = null;

        Assert.All(seen, one => Assert.Same(Plain.instance, one));
        Restart();
        Assert.NotSame(seen[0], Plain.instance);
    }

    [Fact]
    public void TheFirstComponentIsAdoptedWithItsHierarchyAndADuplicateGoes()
    {
        EnterScene("A");
        Placed first = new(), second = new();
        var root = Stage.Spawn(new Node("Root") { first.At(Place.Fill), second.At(Place.Fill) });
        Frames();
        EnterScene("B");

        Assert.Same(first, Placed.instance);
        Assert.Equal((1, 0), (first.Inits, second.Inits));
        // The root came through the scene change because it carries the adopted component; only
        // the duplicate's node is gone.
        Assert.Equal([first.Node], root.Children);
    }

    [Fact]
    public void OneMadeOnDemandGetsANodeNamedAfterIt()
    {
        Assert.Equal(("Placed_Singleton", 1), (Placed.instance.Node.Name, Placed.instance.Inits));
        Assert.Equal("Loom_Singleton", Loom.instance.Node.Name);

        Placed.instance.Dispose();
        Frames();
        Assert.False(Placed.HasInstance);
    }

    [Fact]
    public void AScreenControllersSecondCopyGoesAtOnceAndTheFirstMakesWayWhenDestroyed()
    {
        var first = Spawn(new Controller());
        var second = Spawn(new Controller());
        Assert.Same(first, Controller.Live);
        // The duplicate is switched off at once, so it gets no update in the frame before it is
        // removed.
        Assert.Equal((false, 0), (second.Node.Active, second.Updates));
        Frames();
        Assert.Equal((false, 0, 1), (second.Exists(), second.Updates, first.Updates));

        first.Node.Destroy();
        Frames();
        Assert.Null(Controller.Live);
        var third = Spawn(new Controller());
        Assert.Same(third, Controller.Live);
    }

    private sealed class Plain : Singleton<Plain>
    {
        public static Action? Making { get; set; }

        public Plain? SeenByHook { get; private set; }

        public override void OnSingletonInit()
        {
            Making?.Invoke();
            SeenByHook = instance;
        }
    }

    private sealed class Placed : StageSingleton<Placed>
    {
        public int Inits { get; private set; }

        public override void OnSingletonInit()
        {
            base.OnSingletonInit();
            Inits++;
        }

        protected override void OnCreated()
        {
            // Asking for the instance before the base has registered this component makes the
            // lookup find one that is still being created. Inits must stay at 1 even so.
            _ = instance;
            base.OnCreated();
        }
    }

    private sealed class Controller : Component
    {
        private static readonly SceneInstance<Controller> Held = new();

        public static Controller? Live => Held.Value;

        public int Updates { get; private set; }

        protected override void OnCreated() => Held.Claim(this);

        protected internal override void Update() => Updates++;

        protected override void OnDestroyed() => Held.Resign(this);
    }
}
