namespace Versewheel.Engine.Scenes;

/// <summary>The current scene, and the way to the next.</summary>
public static class Scene
{
    /// <summary>
    /// Raised with the old scene's name once its nodes are destroyed, before the new scene's are created.
    /// </summary>
    public static event Action<string> Unloaded
    {
        add => Stage.Current.Scenes.Unloaded += value;
        remove => Stage.Current.Scenes.Unloaded -= value;
    }

    /// <summary>The current scene's name; empty before the first.</summary>
    public static string Name => Stage.Current.Scenes.Current;

    /// <summary>
    /// Starts loading a scene, which replaces this one at the start of the frame after it is allowed to.
    /// </summary>
    public static SceneLoad Load(string name) => Stage.Current.Scenes.Load(name);
}
