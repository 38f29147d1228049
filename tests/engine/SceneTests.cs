/*
 * Loads a scene over itself and follows the swap through one log, which the scene's probe and the
 * unload event both write to. Nothing may happen until activation is allowed; then the old scene
 * goes completely before the new one is built.
 */
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Engine;

public sealed class SceneTests : StageTest
{
    private static readonly PerLaunch<List<string>> Log = new(() => []);

    protected override GameDefinition Game => base.Game with { Templates = TemplateList.Catalog() };

    [Fact]
    public void AHeldSceneReplacesEvenItselfOnlyWhenAllowedAndSparesPersistentNodes()
    {
        Scene.Load("Probe").AllowActivation = true;
        Frames();
        var kept = Stage.Spawn(new Node("Kept") { IsPersistent = true });
        Scene.Unloaded += name => Log.Value.Add($"{name} unloaded");
        // Drops the first load's entries, so that what follows belongs to the second.
        Log.Value.Clear();

        var load = Scene.Load("Probe");
        Frames(5);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.Empty(Log.Value);

        load.AllowActivation = true;
        Frames();
        Assert.Equal(["a disabled", "a destroyed", "Probe unloaded", "a created", "a enabled", "a started"], Log.Value);
        Assert.True(kept.Exists() && load.IsDone);
    }

    [SceneTemplate("Probe")]
    internal sealed class ProbeScene : ITemplate
    {
        public Node Build() => new("Scene") { new Node("Root") { new Probe("a", Log.Value) } };
    }
}
