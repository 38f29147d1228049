/*
 * Checks the button animations by stepping time and reading the node's scale, and the layout
 * presets by reading anchors and pivot.
 */
using BaseFramework.UI;
using static BaseFramework.UI.LayoutUtil;

namespace Versewheel.Tests.Framework;

public sealed class ButtonEffectTests : FrameworkTest
{
    [Fact]
    public void TheBreathBeginsAtEightSecondsAndRepeatsAfterARest()
    {
        var node = Spawn(new BreathingButton()).Node;
        double now = 0;
        // Times are absolute, so the loop advances by differences. The breath starts at 8 s and
        // again at 26 s, a period of 18 s, which is why 28 s matches 10 s.
        foreach (var (time, scale) in new[] { (8, 1), (10, 1.05), (14, 0.95), (20, 1), (26, 1), (28, 1.05) })
        {
            Seconds(time - now);
            now = time;
            Assert.Equal(scale, node.Scale.X, 0.002);
        }
    }

    [Fact]
    public void AQuickTapWobblesAndEndsAtTheBaseScale()
    {
        var jelly = Spawn(new JellyButton());
        jelly.Node.Add(new Image(Color.White) { IsHitTarget = true });
        jelly.onPointUpEvent += Note("up");
        Tap(jelly.Node);
        Assert.NotEqual(Vector2.One, jelly.Node.Scale);

        Seconds(0.5);
        Assert.Equal(Vector2.One, jelly.Node.Scale);
        Assert.Equal(["up"], Calls);
    }

    /// <summary>
    /// The value 99 is no defined preset and falls back to the centre. For TopStretch the anchors
    /// (0, 1) and (1, 1) give the pivot (0.5, 1).
    /// </summary>
    [Theory]
    [InlineData(LayoutAnchorType.TopStretch, 0, 1, 1, 1)]
    [InlineData(LayoutAnchorType.BottomRight, 1, 0, 1, 0)]
    [InlineData(LayoutAnchorType.StretchLeft, 0, 0, 0, 1)]
    [InlineData((LayoutAnchorType)99, 0.5f, 0.5f, 0.5f, 0.5f)]
    public void PresetsPutThePivotBetweenTheAnchors(
        LayoutAnchorType type, float left, float bottom, float right, float top)
    {
        var node = new Node("Preset");
        node.ChangeAnchorAndPivot(type);

        Vector2 min = new(left, bottom), max = new(right, top);
        Assert.Equal((min, max, (min + max) / 2), (node.AnchorMin, node.AnchorMax, node.Pivot));
    }
}
