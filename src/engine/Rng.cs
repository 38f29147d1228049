namespace Versewheel.Engine;

/// <summary>The game's only source of chance, seeded by the host so that a run can be repeated.</summary>
public static class Rng
{
    private static readonly PerLaunch<Random> Source = new(() => new Random(Stage.Current.Host.Seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>
    /// From <paramref name="min"/> up to, but not including, <paramref name="end"/>; min when they are equal.
    /// </summary>
    public static int Range(int min, int end) =>
        end >= min ? Source.Value.Next(min, end) : Source.Value.Next(end, min) + 1;

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
