/*
 * Checks that input is a plain on/off switch without a count, and that a scene change leaves it
 * off.
 */
using Versewheel.Floor.Display;
using Versewheel.Tests.Framework;

namespace Versewheel.Tests.Floor.Display;

public sealed class InputSwitchTests : FrameworkTest
{
    [Fact]
    public void TheLastCallWinsAndEverySceneChangeTurnsInputOffForTheArrivingScreenToTurnOn()
    {
        var input = EventSystemManager.instance;
        input.EventDisable();
        input.EventDisable();
        input.EventEnable();
        // Two disables followed by one enable leave input on, so callers need not pair their
        // calls.
        Assert.True(Input.Enabled);

        SceneHelper.instance.LoadScene("A");
        Assert.False(Input.Enabled);
        Frames(3);
        Assert.Equal(("A", false), (Scene.Name, Input.Enabled));
    }
}
