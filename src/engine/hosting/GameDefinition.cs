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
}
