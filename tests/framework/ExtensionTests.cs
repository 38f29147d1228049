/*
 * Tests helper methods for versions, text, colours, lists, curves, nodes and components, mostly at
 * their odd edges: missing parts, out-of-range positions, null or destroyed targets. Each test
 * stands alone. Those that need world positions, layers or the passing of time spawn their nodes
 * on the stage first. Several expected values record what a helper really does where its name
 * might suggest something else.
 */
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Framework;

public sealed class ExtensionTests : FrameworkTest
{
    /// <summary>
    /// A name's place in the list is its layer number, so "Glow" is layer 1.
    /// </summary>
    protected override GameDefinition Game => base.Game with { LayerNames = ["Default", "Glow"] };

    /// <summary>
    /// Parts are compared as numbers, so 10 is above 9. A missing part counts as zero, and so does
    /// one that isn't a number.
    /// </summary>
    [Theory]
    [InlineData("1.10.0", "1.9.9", 1)]
    [InlineData("1.2", "1.2.0", 0)]
    [InlineData("1.2", "1.2.1", -1)]
    [InlineData("1.x.3", "1.0.3", 0)]
    public void VersionsCompareByNumber(string a, string b, int order) =>
        Assert.Equal(order, VersionUtil.VerCompare(a, b));

    /// <summary>
    /// Index 1 raises the middle part and leaves the last one alone; an index outside the three
    /// parts returns the version unchanged.
    /// </summary>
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

        // 2 × 3 = 6: the root's own scale of 5 is left out, although the path does include the
        // root.
        Assert.Equal(new Vector2(6), leaf.GetScaleWithParent());
        Assert.Equal(("Root", "Root/Child/Leaf"), (root.GetPath(), leaf.GetPath()));
        Assert.Null(leaf.FindChild());
    }

    [Fact]
    public void TextHelpersForgiveOddInput()
    {
        // The all-capital AB and the small ab are replaced, but the mixed Ab stays.
        Assert.Equal("--Ab", "ABabAb".ReplaceIgnoreCase("ab", "-"));
        Assert.Equal(("abc", "", "bc"), ("abc".Cut(10), "abc".Cut(-1), "abc".CutLast(2)));
        // Two nulls don't count as equal here, unlike with string.Equals.
        Assert.False(StringExtension.EqualsIgnoreCase(null, null));
        Assert.Equal([1.5f, 2], "1.5||2".SplitTo<float>(StringSplitOptions.RemoveEmptyEntries, '|'));
        // Shorter comes first, and equal lengths go by alphabet: ab moves ahead of bb, which stood
        // before it.
        Assert.Equal(["a", "ab", "bb"], ((string[])["bb", "a", "ab"]).Order(new StringLengthComparer()));
        Assert.Equal("{[a, 1],[b, 2]}", new Dictionary<string, int> { ["a"] = 1, ["b"] = 2 }.ToCustomString());
        Assert.All(
            ["0XFF8000", "0xff8000", "#ff8000", "ff8000"], text => Assert.Equal(Color.Hex(0xFF8000), text.ToColor()));
        Assert.Equal(Color.Black, "red".ToColor(Color.Black));
        AssertLogged("red parse to color failed!");
        Assert.Equal((false, false, true, true), (1f.Lt(1), 1f.Gt(1), 1f.Le(1), 1f.Ge(1)));
    }

    /// <summary>
    /// The item at the second position moves to just before the one at the first: with 3 and 1, B
    /// goes in front of D. Position 4 is past the end of the list, so nothing moves.
    /// </summary>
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

        // Each of the 27 outcomes is expected about 1,000 times, and dividing by 1,000 with
        // rounding recovers the four or five. The counts have a standard deviation of about 60,
        // far less than the 500 that would tip the rounding.
        Assert.Equal([4, 4, 4, 5, 5, 5], shares.Select(order => (order.Value + 500) / 1000).Order());
    }

    [Fact]
    public void CurvesRunFromTheFirstPointThroughTheOthers()
    {
        Vector2[] corners = [new(0, 0), new(4, 8), new(8, 0)];
        var smooth = LineUtil.GetSmoothPoints(corners, 10);
        // Two points leave nothing to smooth and come back as they are; three points at 10 apiece
        // give 30.
        Assert.Equal(corners[..2], LineUtil.GetSmoothPoints(corners[..2], 10));
        Assert.Equal(30, smooth.Length);
        var arc = LineUtil.GetBeizerList(corners[0], corners[1], corners[2], 10);

        Assert.Equal(corners, new[] { smooth[0], smooth[14], smooth[29] });
        // The smooth curve passes through the middle corner, while the arc is only drawn towards
        // it: halfway along, y is half of 8.
        Assert.Equal([corners[0], new Vector2(4, 4), corners[2]], new[] { arc[0], arc[4], arc[9] });
        Assert.Equal((90, -90), (Vector2.UnitX.AngleTo(Vector2.UnitY), Vector2.UnitY.AngleTo(Vector2.UnitX)));
    }

    [Fact]
    public void RectanglesAreMeasuredInTheWorld()
    {
        var node = new Node("Child", Place.Center(50, 0, 100, 40).WithPivot(0, 0.5f));
        Stage.Spawn(new Node("Parent") { node }.Scaled(2));

        // The pivot is on the left edge. Its x of 50, doubled by the parent, lies at 1 world unit,
        // and the middle of the 2-unit width lies at 2. GetCenterPosition gives that middle, while
        // GetWordRect is centred on the pivot.
        Assert.Equal(2, node.GetCenterPosition().X, 1e-5);
        Assert.Equal(1, node.GetWordRect().Center.X, 1e-5);
        Assert.False(node.IsPositionIn(new Vector2(570, 640)));
        Assert.True(node.IsPositionIn(new Vector2(570, 640), rectScale: 1.5f));
    }

    [Fact]
    public void LayersAreSetByNumberOrNameAndANameTheGameLacksChangesNothing()
    {
        var node = Stage.Spawn(new Node("Lamp")).Layer("Glow");
        var image = node.Add(new Image(Color.White));
        Assert.Equal(1, node.Layer);

        // A component's layer is that of its node, so this sets the node to 0. The two refused
        // calls after it must leave that 0 in place.
        Assert.Equal(image, image.Layer(0));
        Assert.Throws<ArgumentException>(() => image.Layer("Nowhere"));
        Assert.Throws<ArgumentOutOfRangeException>(() => node.Layer(Layers.Count));
        Assert.Equal(0, node.Layer);
    }

    [Fact]
    public void ACopyIsBuiltAgainByTheTemplateOfItsOriginalAndNothingAddedSinceCanBeCopied()
    {
        var card = new Template("Card", () => new Node("Card", Place.Center(100, 0, 200, 100))
        {
            new Node("Face") { new Image(Color.White) },
            new Node("Face") { new Image(Color.Black), new Image(Color.Black) },
        }).Instantiate();
        var sticker = new Node("Face");
        card.Add(sticker);
        // Placed first and also named Face, the sticker shifts the template's children by one, so
        // neither name nor present index is enough to find the original's counterpart in a new
        // build.
        sticker.SiblingIndex = 0;
        var back = (Image)card.Children[2].Components[1];
        back.Color = Color.Hex(0xFF0000);

        // Copying a component yields its whole node, without a parent but with the same place and
        // size in the world. The copy is black, not red, because it is built anew and later
        // changes aren't carried over.
        var copy = back.Instantiate()!;
        Assert.Equal(
            (Color.Black, 1, true),
            (copy.Color, copy.Node.Components.ToList().IndexOf(copy), copy.Node.ActiveInHierarchy));
        Assert.Null(copy.Node.Parent);
        Assert.True(Vector2.Distance(card.WorldRect.Center, copy.Node.WorldRect.Center) < 1e-5);
        Assert.True(Vector2.Distance(card.WorldRect.Size, copy.Node.WorldRect.Size) < 1e-5);
        Assert.Equal(2, card.Instantiate()!.Children.Count);

        // None of these three came from a template: a child added later, a component added to a
        // templated node, and a node spawned directly.
        Assert.Throws<InvalidOperationException>(() => sticker.Instantiate());
        Assert.Throws<InvalidOperationException>(() => card.Children[1].GetOrAdd<HitArea>().Instantiate());
        Assert.Throws<InvalidOperationException>(() => Stage.Spawn(new Node("Loose")).Instantiate());
    }

    [Fact]
    public void DestroyWaitsForItsDelayAndEveryNodeHelperPassesOverAMissingTarget()
    {
        var node = Stage.Spawn(new Node("Lamp"));
        Assert.Equal(node, ObjectExtension.Destroy(node, 0.5f));
        Seconds(0.4);
        Assert.True(node.Exists());
        Seconds(0.2);
        Assert.False(node.Exists());

        // The node is destroyed by now. The helpers hand it back untouched, and even the unknown
        // layer name, which throws for a live target, is passed over.
        Assert.All(
            [node.Layer(3), node.Layer("Nowhere"), ObjectExtension.Destroy(node)], helper => Assert.Same(node, helper));
        Assert.Null(node.Instantiate());
        Image? missing = null;
        Assert.All(
            [missing.Layer(3), missing.Layer("Glow"), missing.Instantiate(), ObjectExtension.Destroy(missing)],
            Assert.Null);
    }

    [Fact]
    public void AZScaleIsKeptBesideTheFlatOneAndAPointIsClampedIntoABox()
    {
        var node = new Node("Box").LocalScaleZ(3);
        Assert.Equal(3, node.ScaleZ);
        // A single number sets the z scale too, replacing the 3.
        Assert.Equal(2, node.LocalScale(2).ScaleZ);
        Assert.Equal(1, node.LocalScaleReset().ScaleZ);

        // The box is given by its full size, so it reaches 1 from the centre in x and y, and 2 in
        // z, where 0.5 stays as it is.
        var box = Bounds.Around(Vector3.Zero, new Vector3(2, 2, 4));
        Assert.Equal(new Vector3(1, -1, 0.5f), new Vector3(5, -5, 0.5f).Clamp(box));
    }
}
