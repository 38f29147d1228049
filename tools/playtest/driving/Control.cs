namespace Versewheel.Playtest.Driving;

/// <summary>Something that a tap would click now, and a screen point (y up) that reaches it.</summary>
public sealed record Control(Component Component, Vector2 Point)
{
    public string Name => Component.Node.Name;

    /// <summary>Matches its name, or "Ancestor/Name" where several controls share one.</summary>
    public bool IsCalled(string name)
    {
        string[] steps = name.Split('/');
        return steps[^1] == Name && steps[..^1].All(Component.Node.Path.Split('/').Contains);
    }
}
