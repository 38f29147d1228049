namespace Versewheel.Engine.Graph;

/// <summary>The layers a node may be on, by number; the game names those it uses. A mask has a bit for each.</summary>
public static class Layers
{
    public const int Count = 32;

    /// <summary>The mask of every layer.</summary>
    public const int Everything = -1;

    /// <summary>The number of the layer with this name, or -1 when the game has none of that name.</summary>
    public static int NameToLayer(string? name) => Array.IndexOf(Stage.Current.Game.LayerNames, name);

    public static bool Includes(int layerMask, int layer) => (layerMask & (1 << layer)) != 0;
}
