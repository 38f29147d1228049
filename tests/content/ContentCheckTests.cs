using Versewheel.Content.Baking;
using Versewheel.Content.Checks;

namespace Versewheel.Tests.Content;

public sealed class ContentCheckTests
{
    public static TheoryData<string> Checks => [.. Discovery.All<IContentCheck>().Select(check => check.Name)];

    [Theory]
    [MemberData(nameof(Checks))]
    public void ShippedContentPasses(string name)
    {
        var check = Discovery.All<IContentCheck>().Single(candidate => candidate.Name == name);
        string[] problems = [.. check.Problems(ContentTree.Locate())];
        Assert.True(problems.Length == 0, string.Join('\n', problems));
    }
}
