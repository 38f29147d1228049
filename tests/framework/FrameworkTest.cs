/*
 * Gives the framework tests shared recording and file helpers on top of StageTest. Log messages
 * gather in Logged and callbacks write to Calls, so a test acts first and then checks what was
 * recorded. The nested templates are the empty scenes that EnterScene loads by name.
 */
using System.Collections.Concurrent;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

/// <summary>A test that can read the log and change to the empty scenes "A" and "B".</summary>
public abstract class FrameworkTest : StageTest
{
    /// <summary>
    /// Only messages written after construction are caught; the concurrent queue accepts them from
    /// any thread.
    /// </summary>
    protected FrameworkTest() => EngineConsole.Written += entry => Logged.Enqueue(entry.Message);

    protected ConcurrentQueue<string> Logged { get; } = [];

    /// <summary>What the callbacks made by <see cref="Note"/> have done, in order.</summary>
    protected List<string> Calls { get; } = [];

    protected override GameDefinition Game => base.Game with { Templates = TemplateList.Catalog() };

    protected static T Spawn<T>(T component)
        where T : Component => Stage.Spawn(new Node(typeof(T).Name, Place.Center(100, 100))).Add(component);

    protected Action Note(string call) => () => Calls.Add(call);

    protected string InData(string path) => Path.Combine(DataFolder, path);

    protected string WriteFile(string path, string text = "text")
    {
        // File.WriteAllText doesn't create missing folders.
        FileUtil.CreateParentDirectory(InData(path));
        File.WriteAllText(InData(path), text);
        return InData(path);
    }

    protected void AssertLogged(string text) => Assert.Contains(Logged, line => line.Contains(text));

    /// <summary>
    /// Demands exactly one error, then clears the list so that a later check starts from nothing.
    /// </summary>
    protected void AssertOneError(string text)
    {
        Assert.Contains(text, Assert.Single(Errors).Message);
        Errors.Clear();
    }

    protected void EnterScene(string name)
    {
        // Load only starts the change: activation is allowed and frames are run before the caller
        // goes on.
        Scene.Load(name).AllowActivation = true;
        Frames();
    }

    [SceneTemplate("A")]
    public sealed class SceneA : ITemplate
    {
        public Node Build() => new("A");
    }

    [SceneTemplate("B")]
    public sealed class SceneB : ITemplate
    {
        public Node Build() => new("B");
    }
}
