using SkiaSharp;
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>
/// One picture or layer being painted: its canvas (y down), its light, and a seeded source of variety.
/// </summary>
public sealed class Scene(SKCanvas canvas, Vector2 size, Setting setting, int seed)
{
    private readonly Random _random = new(seed);

    public SKCanvas Canvas { get; private set; } = canvas;

    public float Width => size.X;

    public float Height => size.Y;

    public float Horizon => setting.Horizon;

    public Vector2 Sun => setting.Sun;

    public bool IsSunVeiled => setting.IsSunVeiled;

    public Mood Mood => setting.Mood;

    public Season Season => setting.Season;

    /// <summary>1 when the light comes from the right, -1 from the left.</summary>
    public float LightSide => Sun.X > 360 ? 1 : -1;

    public float X(float share) => share * Width;

    /// <summary>The ground's height on the canvas, from the horizon at 0 to the bottom edge at 1.</summary>
    public float Y(float nearness) => float.Lerp(Horizon, Height, nearness);

    public float Between(float low, float high) => float.Lerp(low, high, _random.NextSingle());

    public float Spread(float reach) => Between(-reach, reach);

    public T Pick<T>(IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public Color Tone(uint local, float distance = 0) => Mood.Tone(local, distance);

    /// <summary>Random spots between two heights, farthest first.</summary>
    public IEnumerable<Spot> Scatter(int count, float top, float bottom) => Enumerable
        .Range(0, count)
        .Select(index => (float)index / count)
        .Select(near => new Spot(Between(-10, Width + 10), float.Lerp(top, bottom, near), near));

    /// <summary>Captures painting instead of showing it, so that it can be shown twice.</summary>
    public SKPicture Record(Action paint)
    {
        using var recorder = new SKPictureRecorder();
        var target = Canvas;
        Canvas = recorder.BeginRecording(SKRect.Create(Width, Height));
        paint();
        Canvas = target;
        return recorder.EndRecording();
    }
}
