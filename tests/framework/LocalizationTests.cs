/*
 * Checks the text table from both ends: how the running game reads it, and how the build refuses a
 * faulty one. The first three tests feed a small table to Localization, or use the shipped one,
 * and then look at the returned text and the logged errors. The last test hands sources to
 * TextCookbook.Merge, which gathers the problems of all of them into one exception.
 */
using Versewheel.Content;
using Versewheel.Content.Cookbooks;

namespace Versewheel.Tests.Framework;

public sealed class LocalizationTests : FrameworkTest
{
    [Theory]
    [InlineData("short,only", "localization config text error at line:3")]
    [InlineData("gap,,deux", "localization config text error at line:3")]
    [InlineData("first,again,encore", "duplicate key:first")]
    public void AFaultyRowEndsTheTable(string row, string fault)
    {
        var table = new Localization();
        table.Init($"key,EN,fr\n\nfirst,\" One, two \",un\n{row}\nlast,a,b", "en");

        Assert.Equal(("One, two", "un"), (table.GetText("first"), table.GetText("first", "FR")));
        Assert.Equal("none", table.GetText("first", "de", "none"));
        Assert.False(table.HasText("last"));
        AssertLogged("config parse error! " + fault);
    }

    [Fact]
    public void TheShippedTableFillsALabelAndAMissingKeyIsReported()
    {
        var label = Spawn(new Label(Kit.TextStyles.Body));
        label.Node.Add(new LocalizationText("common_ok"));
        Assert.Equal("OK", label.Text);

        Assert.Equal("", Localization.Text("no_such_key"));
        AssertOneError("no_such_key");
    }

    [Fact]
    public void UnfilledPlaceholdersAreReportedForLocalizedTextsOnly()
    {
        Localization.instance.Init("key,en\npages,{0} of {1}", "en");
        Assert.Equal("1 of 3", Localization.Text("pages", 1, 3));
        Assert.Equal("{0} of {1}", "{0} of {1}".Format(1));
        Assert.Empty(Errors);

        // Same text as the literal above, but it came from the table, so the missing second
        // argument is reported under its key.
        Assert.Equal("{0} of {1}", Localization.instance.GetText("pages").Format(1));
        AssertOneError("pages");
        Localization.Text("pages");
        AssertOneError("pages");
    }

    [Fact]
    public void TheBuildNamesEveryRowThatWouldBeLostOrGarbled()
    {
        string faulty = "key,en\n\nempty,\ncomma,one, two\nquote,\"a \"\"b\"\"\"\n"
            + "brace,{x}\ntaken,Again\nfine,\"Yes, {0}\"";
        var refusal = Assert.Throws<ContentException>(
            () => TextCookbook.Merge([("a", "key,en\ntaken,First"), ("b", faulty), ("c", "no,header")]));

        Assert.Equal(["b:3", "b:4", "b:5", "b:6", "b:7", "c:1"], refusal.Problems.Select(problem => problem[..3]));
    }
}
