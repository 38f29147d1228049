namespace Versewheel.Tests.Framework;

public sealed class ExtensionTests : FrameworkTest
{
    [Theory]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("1.x.3", "1.0.3", 0)]
    public void VersionsCompareByNumber(string a, string b, int order) =>
        Assert.Equal(order, VersionUtil.VerCompare(a, b));

    [Theory]
    [InlineData(1, "1.3.3")]
    [InlineData(3, "1.2.3")]
    [InlineData(-1, "1.2.3")]
    public void AVersionIsRaisedInOnePart(int index, string expected) =>
        Assert.Equal(expected, VersionUtil.AddVersion("1.2.3", 1, index));

    [Fact]
    public void TreeHelpersLeaveTheRootOutOfTheScale()
    {
        var leaf = new Node("Leaf").Scaled(2);
        var root = Stage.Spawn(new Node("Root") { new Node("Child") { leaf }.Scaled(3) }.Scaled(5));

        Assert.Equal(new Vector2(6), leaf.GetScaleWithParent());
        Assert.Equal(("Root", "Root/Child/Leaf"), (root.GetPath(), leaf.GetPath()));
        Assert.Null(leaf.FindChild());
    }

    [Fact]
    public void TextHelpersForgiveOddInput()
    {
        Assert.Equal("--Ab", "ABabAb".ReplaceIgnoreCase("ab", "-"));
        Assert.Equal(("abc", "", "bc"), ("abc".Cut(10), "abc".Cut(-1), "abc".CutLast(2)));
        Assert.False(StringExtension.EqualsIgnoreCase(null, null));
        Assert.Equal([1.5f, 2], "1.5||2".SplitTo<float>(StringSplitOptions.RemoveEmptyEntries, '|'));
        Assert.Equal(["a", "ab", "bb"], ((string[])["bb", "a", "ab"]).Order(new StringLengthComparer()));
        Assert.Equal("{[a, 1],[b, 2]}", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }.ToCustomString());
        Assert.All(["0XFF8000", "#ff8000", "ff8000"], text => Assert.Equal(Color.Hex(0xFF8000), text.ToColor()));
        Assert.Equal(Color.Black, "red".ToColor(Color.Black));
    }

    [Theory]
    [InlineData(1, 3, "ADBC")]
    [InlineData(3, 1, "ACBD")]
    [InlineData(0, 4, "ABCD")]
    public void ChangeRankMovesTheSecondPosition(int oldPos, int newPos, string expected) =>
        Assert.Equal(expected, string.Concat("ABCD".ToList().ChangeRank(oldPos, newPos)));

    [Fact]
    public void TheShuffleKeepsItsBias()
    {
        // Three swaps with any position give 27 outcomes: three orders come up five times, and three four times.
        var shares = Enumerable.Range(0, 27_000).CountBy(_ => string.Concat("ABC".ToList().Shuffle()));

        Assert.Equal([4, 4, 4, 5, 5, 5], shares.Select(order => (order.Value + 500) / 1000).Order());
    }

    [Fact]
    public void CurvesRunFromTheFirstPointThroughTheOthers()
    {
        Vector2[] corners = [new(0, 0), new(4, 8), new(8, 0)];
        var smooth = LineUtil.GetSmoothPoints(corners, 10);
        var arc = LineUtil.GetBeizerList(corners[0], corners[1], corners[2], 10);

        Assert.Equal(corners, new[] { smooth[0], smooth[14], smooth[29] });
        Assert.Equal([corners[0], new Vector2(4, 4), corners[2]], new[] { arc[0], arc[4], arc[9] });
        Assert.Equal((90, -90), (Vector2.UnitX.AngleTo(Vector2.UnitY), Vector2.UnitY.AngleTo(Vector2.UnitX)));
    }

    [Fact]
    public void RectanglesAreMeasuredInTheWorld()
    {
        var node = new Node("Child", Place.Center(50, 0, 100, 40).WithPivot(0, 0.5f));
        Stage.Spawn(new Node("Parent") { node }.Scaled(2));

        Assert.Equal(2, node.GetCenterPosition().X, 1e-5);
        Assert.Equal(1, node.GetWordRect().Center.X, 1e-5);
        Assert.False(node.IsPositionIn(new Vector2(570, 640)));
        Assert.True(node.IsPositionIn(new Vector2(570, 640), rectScale: 1.5f));
    }
}
