/*
 * Runs the verb named by the first argument, handing it the remaining ones, and exits with its
 * result; content faults exit with 1, and a missing or unknown verb with 2.
 */
using Versewheel.Content;
using Versewheel.Content.Baking;
using Versewheel.Content.Verbs;

var verbs = Discovery.All<IVerb>();
if (verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault()) is not { } chosen)
{
    Console.Error.WriteLine("usage: content VERB");
    foreach (var verb in verbs)
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage}");
    return 2;
}

try
{
    return chosen.Run(ContentTree.Locate(), args[1..]);
}
catch (ContentException failure)
{
    // MSBuild shows lines of this form as build errors.
    foreach (string problem in failure.Problems)
        Console.Error.WriteLine($"content : error : {problem}");
    return 1;
}
