using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Scenes;

/// <summary>A way to make a tree of nodes again and again.</summary>
public class Template(string name, Func<Node> build)
{
    public string Name { get; } = name;

    /// <summary>The size of a copy's root.</summary>
    public Vector2 Size => Build().Size;

    public static Template<T> Of<T>()
        where T : Component, ITemplate, new() => new(typeof(T).Name, () => new T().Build());

    /// <summary>A detached copy, whose hooks have not run.</summary>
    public Node Build() => build().MarkBuilt(this);

    /// <summary>A live copy under <paramref name="parent"/>, or at the top of the scene.</summary>
    public Node Instantiate(Node? parent = null) => Build().SetParent(parent);

    /// <summary>The same template, known by a component on its root.</summary>
    public Template<T> As<T>()
        where T : Component => new(Name, build);
}
