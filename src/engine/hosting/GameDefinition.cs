using Versewheel.Engine.Scenes;

namespace Versewheel.Engine.Hosting;

/// <summary>What the engine needs to know of the game it runs.</summary>
/// <param name="Templates">Its scenes, dialogs and other named templates.</param>
/// <param name="SortingLayers">Its layer names from back to front; the first is the default.</param>
/// <param name="FirstScene">The scene to start in, or null for an empty stage.</param>
public sealed record GameDefinition(TemplateCatalog Templates, string[] SortingLayers, string? FirstScene)
{
    /// <summary>The names of its node layers, from layer 0 on; a layer past the end has none.</summary>
    public string[] LayerNames { get; init; } = ["Default"];

    /// <summary>
    /// Throws a <see cref="LaunchException"/> for settings that the game cannot start with, given them and the content
    /// folder. Hosts ask it before the stage, so that a refused launch touches no save.
    /// </summary>
    public Action<SettingSheet, string>? CheckSettings { get; init; }

    /// <summary>
    /// Joins the game's parts for one launch. The stage runs it once it is current and before the first scene, so no
    /// code of the game runs before it.
    /// </summary>
    public Action? Compose { get; init; }
}
