/*
 * Checks how SceneHelper switches scenes: timing, order of callbacks, history and recovery from an
 * unknown name. Each test starts in scene A, requests a change and then runs frames or seconds,
 * since a change completes only as time passes. Callbacks write to a shared list, which shows
 * their order against the creation and destruction of the scenes.
 */
using Versewheel.Tests.Engine;

namespace Versewheel.Tests.Framework;

public sealed class SceneHelperTests : FrameworkTest
{
    /// <summary>
    /// The template below is built by the scene switch and not by the test, so the two share this
    /// list through a static field, kept per launch.
    /// </summary>
    private static readonly PerLaunch<List<string>> Lived = new(() => []);
    public SceneHelperTests() => EnterScene("A");

    private static SceneHelper Scenes => SceneHelper.instance;

    [Fact]
    public void AChangeWaitsOutItsMinimumCountedFromTheRequest()
    {
        Action? goOn = null;
        Scenes.BeforeSceneChange += (from, to) => Calls.Add($"before {from}{to}");
        Scenes.AfterSceneChange += (_, to) => Calls.Add($"after {Scene.Name}{to}");
        // The minimum of 1.2 seconds runs from this call, though nothing starts until goOn is
        // invoked after 1 second. At 1.15 the old scene still stands, and at 1.25 the new one is
        // in.
        Scenes.LoadScene("B", 1.2f, Note("start"), Note("end"), next => goOn = next);
        Seconds(1);
        Assert.Empty(Calls);

        goOn!();
        Seconds(0.15);
        // A request made during a change is dropped, its start callback included.
        Scenes.LoadScene("A", 0, Note("dropped"));
        Assert.Equal("A", Scenes.currentSceneName);

        Seconds(0.1);
        Assert.Equal("B", Scenes.currentSceneName);
        Assert.Equal(["before AB", "start", "after AB", "end"], Calls);
    }

    [Theory]
    [InlineData("A")]
    [InlineData("Switched")]
    public void TheOldSceneGoesAndTheCallbacksRunBeforeTheNewSceneIsCreatedAlsoOverItself(string from)
    {
        EnterScene(from);
        var order = Lived.Value;
        // Entering "Switched" has already logged its creation, which must not count towards the
        // order below.
        order.Clear();
        Scenes.AfterSceneChange += (_, _) => order.Add("after");
        Scenes.LoadScene("Switched", 0.5f, () => order.Add("start"), () => order.Add("end"));
        Seconds(1);

        // Reloading the scene over itself destroys the old copy only after the end callback, and
        // still before the new one is created.
        string[] expected = from == "A"
            ? ["start", "after", "end", "s created"]
            : ["start", "after", "end", "s destroyed", "s created"];
        Assert.Equal(
            expected, order.Where(line => !line.EndsWith("abled", StringComparison.Ordinal) && line != "s started"));
    }

    [Fact]
    public void GoingBackPopsTheHistoryAndVisitsAreCounted()
    {
        Assert.Equal(0, Scenes.GetSceneCount("A"));
        Scenes.LoadScene("B");
        Frames(4);
        Assert.Equal("A", Scenes.ScreenStackPeek());

        Scenes.LoadScene("A");
        Frames(4);
        // The first change also counts the scene it leaves, so A comes to 2 after one return.
        // Going back pops A instead of pushing B, which empties the history.
        Assert.Equal(("", 2, 1), (Scenes.ScreenStackPeek(), Scenes.GetSceneCount("A"), Scenes.GetSceneCount("B")));
    }

    [Fact]
    public void AnUnknownSceneDoesNotLockTheSwitcher()
    {
        Scenes.LoadScene("Nowhere");
        Frames(4);
        AssertOneError("Nowhere");

        var blind = BlindTransition.instance;
        Scenes.LoadScene("B", 1, blind.Enter, blind.Exit);
        Seconds(1.2);
        Assert.Equal(("B", true), (Scene.Name, blind.Node.Active));
        Seconds(1);
        Assert.False(blind.Node.Active);
    }

    [SceneTemplate("Switched")]
    internal sealed class SwitchedScene : ITemplate
    {
        public Node Build() => new("Switched") { new Node("Root") { new Probe("s", Lived.Value) } };
    }
}
