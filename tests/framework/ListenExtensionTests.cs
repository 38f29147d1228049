/*
 * Tests that what a component listens to ends with the component: Listen lasts until it is
 * destroyed, ListenUntilDisabled until it is switched off or hidden. Ear is the listening
 * component; it writes its name and the word to the shared Calls, and can run an action while it
 * hears, stops or is destroyed. The tests send events before, during and after those moments, so
 * Calls shows who was still listening and in what order.
 */
namespace Versewheel.Tests.Framework;

public sealed class ListenExtensionTests : FrameworkTest
{
    private static EventManager Bus => EventManager.instance;

    [Theory]
    [InlineData("destroyed")]
    [InlineData("destroyed with its node")]
    [InlineData("destroyed at the end of the frame")]
    [InlineData("destroyed before it was ever shown")]
    [InlineData("destroyed before it listened")]
    [InlineData("sending from its own clean-up")]
    [InlineData("listening from its own clean-up")]
    public void ListeningEndsWithItsComponent(string way)
    {
        var ear = way == "destroyed before it was ever shown"
            ? Stage.Spawn(new Node("Hidden").Hidden()).Add(new Ear("ear", Calls))
            : Spawn(new Ear("ear", Calls));
        // These actions run inside OnDestroyed. A send from there must no longer reach the ear,
        // and listening begun there must not outlive it.
        ear.WhenDestroyed = way switch
        {
            "sending from its own clean-up" => () => Bus.DispatchEvent("after"),
            "listening from its own clean-up" => () => ear.Listen<string>(ear.Hear),
            _ => null,
        };
        // The Listen call that follows then meets a component already destroyed, and must leave
        // nothing registered.
        if (way == "destroyed before it listened")
            ear.DestroyNow();
        ear.Listen<string>(ear.Hear);

        switch (way)
        {
            case "destroyed before it listened":
                break;
            case "destroyed with its node":
                ear.Node.DestroyNow();
                break;
            case "destroyed at the end of the frame":
                // Destroy waits for the end of the frame, so the ear must still hear the send that
                // comes before it; DestroyNow takes effect at once.
                ear.Destroy();
                Bus.DispatchEvent("before the frame ends");
                Frames();
                break;
            default:
                ear.DestroyNow();
                break;
        }

        Bus.DispatchEvent("after");
        Assert.DoesNotContain("ear after", Calls);
        // Silence alone isn't enough: a registration left on the bus would keep a reference to the
        // destroyed component.
        Assert.DoesNotContain(ear, Bus.ListenerTargets);
        Assert.Equal(way == "destroyed at the end of the frame" ? ["ear before the frame ends"] : [], Calls);
    }

    // A send goes to the listeners it began with, so one destroyed by an earlier listener still hears it.
    [Fact]
    public void AComponentDestroyedDuringASendHearsThatSendAndNoOther()
    {
        var (first, second) = (Spawn(new Ear("first", Calls)), Spawn(new Ear("second", Calls)));
        // The first ear must be registered ahead of the second for this to happen in mid-send. On
        // "two" it runs again, on an ear already destroyed, and must do no harm.
        first.WhenHearing = second.DestroyNow;
        first.Listen<string>(first.Hear);
        second.Listen<string>(second.Hear);

        Bus.DispatchEvent("one");
        Bus.DispatchEvent("two");
        Assert.Equal(["first one", "second one", "first two"], Calls);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("its node hidden")]
    [InlineData("sending as it stops")]
    public void ListeningUntilDisabledEndsThenAndDoesNotComeBackWithIt(string way)
    {
        var ear = Spawn(new Ear("ear", Calls));
        // The listening must already be over when OnDisabled runs, so this word reaches nobody.
        if (way == "sending as it stops")
            ear.WhenDisabled = () => Bus.DispatchEvent("as it stops");
        ear.ListenUntilDisabled<string>(ear.Hear);
        // The contrast: plain Listen carries on while the component is off or hidden, so both
        // numbers are heard.
        ear.Listen<int>(ear.HearNumber);
        Bus.DispatchEvent("shown");

        if (way == "switched off")
            ear.Enabled = false;
        else
            ear.Node.Active = false;
        Bus.DispatchEvent("hidden");
        Bus.DispatchEvent(1);
        // Sets both switches, whichever of them was used; the word listener must not come back by
        // itself.
        ear.Enabled = ear.Node.Active = true;
        Bus.DispatchEvent("shown again");
        Bus.DispatchEvent(2);

        Assert.Equal(["ear shown", "ear 1", "ear 2"], Calls);
    }

    [Fact]
    public void AListenerListensOnceAndKeepsItsPlaceInTheOrder()
    {
        var (a, b) = (Spawn(new Ear("a", Calls)), Spawn(new Ear("b", Calls)));
        Bus.RegistEvent<string>(word => Calls.Add($"bus {word}"));
        a.Listen<string>(a.Hear);
        b.ListenUntilDisabled<string>(b.Hear);
        // Listening again with the same handler, in either form, neither adds a second call nor
        // moves the ear, unlike registrations made directly on the bus.
        a.Listen<string>(a.Hear);
        a.ListenUntilDisabled<string>(a.Hear);
        Bus.DispatchEvent("one");

        // One call ends it completely, however often listening was asked for, and the repeat does
        // nothing. Listening anew puts the ear at the end, so "three" reaches b before a.
        a.StopListening<string>(a.Hear);
        a.StopListening<string>(a.Hear);
        Bus.DispatchEvent("two");
        a.Listen<string>(a.Hear);
        a.Enabled = false;
        Bus.DispatchEvent("three");

        Assert.Equal(["bus one", "a one", "b one", "bus two", "b two", "bus three", "b three", "a three"], Calls);
    }

    private sealed class Ear(string name, List<string> heard) : Component
    {
        public Action? WhenHearing { get; set; }

        public Action? WhenDisabled { get; set; }

        public Action? WhenDestroyed { get; set; }

        public void Hear(string word)
        {
            // Written before the action runs, so the ear's own entry precedes whatever that action
            // causes.
            heard.Add($"{name} {word}");
            WhenHearing?.Invoke();
        }

        public void HearNumber(int number) => heard.Add($"{name} {number}");

        protected override void OnDisabled() => WhenDisabled?.Invoke();

        protected override void OnDestroyed() => WhenDestroyed?.Invoke();
    }
}
