using Versewheel.Engine.Graph;

namespace Versewheel.Engine.Scenes;

/// <summary>
/// A type that builds a tree of nodes: usually a component that builds the view around itself. Each copy starts
/// from a new instance.
/// </summary>
public interface ITemplate
{
    /// <summary>
    /// Makes the detached tree. It only composes: no hook has run, and none will until it is on the stage.
    /// </summary>
    Node Build();
}
