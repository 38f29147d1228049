/*
 * Runs the checks named in the arguments, or all of them when none is named, and throws their
 * problems together in one exception.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Checks;

namespace Versewheel.Content.Verbs;

public sealed class CheckVerb : IVerb
{
    public string Name => "check";

    public string Usage => "[NAME...] - runs the content checks and lists every fault";

    public static IReadOnlyList<IContentCheck> All => Discovery.All<IContentCheck>();

    public int Run(ContentTree tree, string[] arguments)
    {
        var all = All;
        // Names are verified before anything runs, so a mistyped one fails instead of passing with
        // no checks done.
        if (arguments.Except(all.Select(check => check.Name)).FirstOrDefault() is { } unknown)
            throw new ContentException($"There is no check named {unknown}.");

        var checks = all.Where(check => arguments.Length == 0 || arguments.Contains(check.Name)).ToList();
        var problems = checks
            .SelectMany(check => check.Problems(tree).Select(problem => $"{check.Name}: {problem}"))
            .ToList();
        if (problems.Count > 0)
            throw new ContentException(problems);

        Console.WriteLine($"{checks.Count} checks passed");
        return 0;
    }
}
