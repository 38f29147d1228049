/*
 * Runs each check in CheckVerb.All on the content tree as its own test case, so a check added
 * there is covered here without a change.
 */
using Versewheel.Content.Baking;
using Versewheel.Content.Verbs;

namespace Versewheel.Tests.Content;

public sealed class ContentCheckTests
{
    public static TheoryData<string> Checks => [.. CheckVerb.All.Select(check => check.Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void ShippedContentPasses(string name)
    {
        // Single also demands that no two checks share a name.
        var check = CheckVerb.All.Single(candidate => candidate.Name == name);
        string[] problems = [.. check.Problems(ContentTree.Locate())];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }
}
