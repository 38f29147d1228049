using System.Globalization;
using System.Reflection;
using SkiaSharp;
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>One row of a card table: a sky, a terrain, and the pieces set into them from back to front.</summary>
public sealed record Card(string Name, Setting Setting, Terrain Terrain, IReadOnlyList<Piece> Pieces)
{
    public const string VerseTable = "content/art/scenery/cards/verses.tsv";
    public const string DailyTable = "content/art/scenery/cards/daily.tsv";
    public const string HouseTable = "content/art/scenery/cards/house.tsv";
    public const string VignetteTable = "content/art/scenery/cards/vignettes.tsv";

    public static readonly Vector2 Size = new(556);

    // Cards are composed as wide as the screen, so that they can share the backgrounds' terrains.
    private const float Stage = 720;
    private const float Horizon = 440;

    public static List<Card> Read(ContentTree tree, string table) => SourceTable.Read(tree.PathOf(table), 6, Parse);

    public static Card Parse(string[] cells) => new(
        cells[0],
        new Setting(Named<Mood>(cells[1]), Named<Season>(cells[2]), Horizon, SunAt(cells[4].TrimStart('~')))
        {
            IsSunVeiled = cells[4].StartsWith('~'),
        },
        Named<Terrain>(cells[3]),
        [.. cells[5].Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Piece.Parse)]);

    public static float[] Numbers(string text) =>
        [.. text.Split(',').Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    public void Paint(SKCanvas canvas)
    {
        canvas.Scale(Size.X / Stage);
        var scene = new Scene(
            canvas, new Vector2(Stage), Setting, Name.Aggregate(0, (seed, letter) => (seed * 31) + letter));
        scene.Heaven();
        foreach (var piece in Pieces.Where(piece => piece.IsInSky))
            piece.Paint(scene);
        if (Terrain.IsWater)
            scene.OpenWater();
        Terrain.Land(scene);
        foreach (var piece in Pieces.Where(piece => !piece.IsInSky))
            piece.Paint(scene);
        canvas.Band(Stage * 0.8f, Stage, scene.Mood.Ink.WithAlpha(0), scene.Mood.Ink.WithAlpha(0.3f));
    }

    /// <summary>
    /// Paints the card with its sky and its right-hand edge melted away, so that the land lies on a drawer's sheet of
    /// paper with no frame around it. The drawer's left-hand edge is the screen's.
    /// </summary>
    public void PaintVignette(SKCanvas canvas)
    {
        Paint(canvas);
        Melt(canvas, Brush.Vertical(Horizon - 200, Horizon + 40, Color.Black.WithAlpha(0), Color.Black));
        Melt(canvas, Brush.Linear(new(Stage - 70, 0), new(Stage, 0), Color.Black, Color.Black.WithAlpha(0)));
    }

    private static void Melt(SKCanvas canvas, SKShader mask)
    {
        using var paint = new SKPaint { BlendMode = SKBlendMode.DstIn, Shader = mask };
        canvas.DrawRect(new SKRect(0, 0, Stage, Stage), paint);
    }

    private static Vector2 SunAt(string text) =>
        Numbers(text) is [var x, var y] ? new Vector2(x, y) : throw new FormatException("the sun needs an x and a y");

    private static T Named<T>(string name) =>
        typeof(T).GetProperty(
            name, BindingFlags.Public | BindingFlags.Static | BindingFlags.IgnoreCase)?.GetValue(null) is T found
            ? found
            : throw new FormatException($"there is no {typeof(T).Name} named {name}");
}
