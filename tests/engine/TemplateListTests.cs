using System.Reflection;

namespace Versewheel.Tests.Engine;

public sealed class TemplateListTests
{
    public static TheoryData<string> Assemblies => ["game", "playtest", "tests"];

    // The list is written at build time so that trimming keeps the templates; one that it missed would be missing from
    // the native program alone, so it is held here to what reflection finds in the same assembly.
    [Theory]
    [MemberData(nameof(Assemblies))]
    public void TheBuildListsEveryTemplateThatItsAssemblyDeclares(string assembly)
    {
        var (listed, declaring) = assembly switch
        {
            "game" => (Versewheel.TemplateList.Catalog(), typeof(VersewheelGame).Assembly),
            "playtest" =>
                (Versewheel.Playtest.TemplateList.Catalog(), typeof(Versewheel.Playtest.Testcard.TestCard).Assembly),
            _ => (TemplateList.Catalog(), typeof(TemplateListTests).Assembly),
        };

        string[] declared =
        [
            .. declaring.GetTypes().Where(type => type.IsAssignableTo(typeof(ITemplate)))
                .SelectMany(type => type.GetCustomAttributes<TemplateAssetAttribute>())
                .Select(asset => $"{asset.Bundle}:{asset.Name}").Order(StringComparer.Ordinal),
        ];
        Assert.NotEmpty(declared);
        Assert.Equal(
            declared,
            listed.All.Select(entry => $"{entry.Bundle}:{entry.Template.Name}").Order(StringComparer.Ordinal));
    }
}
