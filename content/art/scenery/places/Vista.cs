using SkiaSharp;

namespace Versewheel.Content.Scenery;

/// <summary>A full-screen background in three layers that slide past each other.</summary>
/// <param name="Name">The folder of its resources.</param>
/// <param name="Setting">Its light, season, horizon and sun.</param>
/// <param name="Terrain">The country in the far layer.</param>
/// <param name="Foreground">Paints the near layer.</param>
public sealed record Vista(string Name, Setting Setting, Terrain Terrain, Action<Scene> Foreground)
{
    public static readonly Vector2 Screen = new(720, 1280);

    /// <summary>Picks among the shapes that the terrain can take.</summary>
    public int Seed { get; init; } = 1;

    public bool Scrolls { get; init; } = true;

    /// <summary>The sprite name of its picture in the portals and the theme list, if a theme uses it.</summary>
    public string? Portal { get; init; }

    /// <summary>The middle of the square that the portal shows.</summary>
    public Vector2 Focus { get; init; } = new(360, 720);

    /// <summary>Adds to the sky.</summary>
    public Action<Scene>? Heavens { get; init; }

    /// <summary>Adds to the far layer.</summary>
    public Action<Scene>? Landmarks { get; init; }

    public Vector2 FarSize => Screen with { X = Scrolls ? 860 : Screen.X };

    public Vector2 NearSize => Screen with { X = Scrolls ? 1000 : Screen.X };

    public void PaintSky(SKCanvas canvas)
    {
        var scene = new Scene(canvas, Screen, Setting, Seed + Name.Sum(letter => letter));
        scene.Heaven();
        Heavens?.Invoke(scene);
        if (Terrain.IsWater)
            scene.OpenWater();
    }

    public void PaintFar(SKCanvas canvas)
    {
        var scene = new Scene(canvas, FarSize, Setting, Seed);
        Terrain.Land(scene);
        Landmarks?.Invoke(scene);
    }

    public void PaintNear(SKCanvas canvas) => Foreground(new Scene(canvas, NearSize, Setting, Seed));

    /// <summary>All three layers, as they lie before any scrolling.</summary>
    public void Paint(SKCanvas canvas)
    {
        PaintSky(canvas);
        PaintFar(canvas);
        PaintNear(canvas);
    }
}
