/*
 * Tests the event bus's bookkeeping: listeners are kept by event type, and each registration
 * counts separately.
 */
namespace Versewheel.Tests.Framework;

public sealed class EventManagerTests : FrameworkTest
{
    private static EventManager Bus => EventManager.instance;

    [Fact]
    public void RegistrationsCountOneByOneAndNullDropsAWholeClass()
    {
        Bus.RegistEvent<string>(Calls.Add);
        Bus.RegistEvent<string>(Calls.Add);
        Bus.RegistEvent<int>(_ => Calls.Add("number"));
        Bus.DispatchEvent("twice");
        // Each mention of Calls.Add makes a new delegate, but delegates with the same target and
        // method are equal, so this removes one of the two.
        Bus.UnRegistEvent<string>(Calls.Add);
        Bus.DispatchEvent("once");
        Bus.UnRegistEvent<string>(null);
        Bus.DispatchEvent("never");
        Bus.DispatchEvent(1);

        Assert.Equal(["twice", "twice", "once", "number"], Calls);
    }

    [Fact]
    public void ASendGoesToTheListenersItBeganWithUntilOneFails()
    {
        Bus.RegistEvent<string>(_ =>
        {
            Bus.UnRegistEvent<string>(Calls.Add);
            Bus.RegistEvent<string>(_ => throw new InvalidOperationException());
            Bus.RegistEvent<string>(_ => Calls.Add("after the failure"));
        });
        // The first listener removes this one during the first send, yet it still hears "first".
        // On the second send the added listener throws, which keeps the one after it from running.
        Bus.RegistEvent<string>(Calls.Add);

        Bus.DispatchEvent("first");
        Assert.Throws<InvalidOperationException>(() => Bus.DispatchEvent("second"));
        Assert.Equal(["first"], Calls);
    }
}
