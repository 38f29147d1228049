using Versewheel.Engine.Routines;

namespace Versewheel.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : Wait
{
    /// <summary>The progress of a load that is ready and waits only for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    internal SceneLoad(string name, Template template) => (Name, Template) = (name, template);

    public string Name { get; }

    public float Progress { get; internal set; }

    public bool AllowActivation { get; set; }

    public override bool IsDone => Progress >= 1;

    internal Template Template { get; }
}
