namespace Versewheel.Content.Scenery;

/// <summary>A kind of country, painted from the horizon down at any size. Backgrounds and cards share them.</summary>
/// <param name="Land">Paints what stands on the horizon and before it.</param>
/// <param name="IsWater">Whether open water lies under the land. It belongs with the sky, whose sun it mirrors.</param>
public sealed record Terrain(Action<Scene> Land, bool IsWater = false)
{
    public static Terrain Tulips { get; } = new(Lowlands.Tulips);

    public static Terrain Lavender { get; } = new(Lowlands.Lavender);

    public static Terrain Farmland { get; } = new(Lowlands.Farmland);

    public static Terrain Pasture { get; } = new(Lowlands.Pasture);

    public static Terrain Valley { get; } = new(Lowlands.Valley);

    public static Terrain Forest { get; } = new(Lowlands.Forest);

    public static Terrain Dunes { get; } = new(Highlands.Dunes);

    public static Terrain Canyon { get; } = new(Highlands.Canyon);

    public static Terrain Gorge { get; } = new(Highlands.Gorge);

    public static Terrain Peaks { get; } = new(Highlands.Peaks);

    public static Terrain Ridges { get; } = new(Highlands.Ridges);

    public static Terrain Falls { get; } = new(Shores.Falls, IsWater: true);

    public static Terrain Lake { get; } = new(Shores.Lake, IsWater: true);

    public static Terrain Tarn { get; } = new(Shores.Tarn, IsWater: true);

    public static Terrain Pond { get; } = new(Shores.Pond, IsWater: true);

    public static Terrain Sea { get; } = new(Shores.Sea, IsWater: true);
}
