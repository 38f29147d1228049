namespace Versewheel.Tests.Content.Puzzles;

internal static class Faults
{
    /// <summary>Asserts that for each phrase one of the problems holds it.</summary>
    public static void Include(IEnumerable<string> problems, params string[] phrases)
    {
        string all = string.Join('\n', problems);
        Assert.All(phrases, phrase => Assert.Contains(phrase, all));
    }
}
