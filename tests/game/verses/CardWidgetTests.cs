/*
 * Checks the card animations alone on a stage, without launching the game: the flip, the hide and
 * show pair, and the light that plays a list of animations. Each test spawns a node, advances time
 * by fixed amounts and compares callbacks or node values with what is due at that moment.
 */
using Versewheel.Verses.Cards;
using Versewheel.Verses.Puzzle;

namespace Versewheel.Tests.Verses;

public sealed class CardWidgetTests : StageTest
{
    [Fact]
    public void AFlipTurnsEdgeOnHalfWayAndSwapsThere()
    {
        var card = Stage.Spawn(new Node("Card", Place.Center(100, 100)));
        List<string> moments = [];
        // For a flip of one second, start is due at once, centre at 0.5 and end at 1. The samples
        // at 0.45, 0.55, 0.95 and 1.05 lie just either side. The centre entry records the angle,
        // which must be 90, where the card is edge-on and a swap cannot be seen.
        CardFlipAniCommon.StartFlip(
            card,
            1,
            () => moments.Add("start"),
            () => moments.Add($"centre {card.RotationY:0}"),
            () => moments.Add("end"));
        Seconds(0.45);
        Assert.Equal(["start"], moments);
        Seconds(0.1);
        Assert.Equal(["start", "centre 90"], moments);
        Seconds(0.4);
        Assert.Equal(2, moments.Count);
        Seconds(0.1);
        Assert.Equal(["start", "centre 90", "end"], moments);
        Assert.Equal(0, card.RotationY, 0.01f);
    }

    [Fact]
    public void ACardSentAwayAndShownAgainEndsWhereItBegan()
    {
        var card = new EnvelopCardImg();
        Stage.Spawn(new Node("Holder", Place.Fill)
        {
            card.Build().At(Place.Center(0, 40, CardLook.Side, CardLook.Side)),
        });
        // A frame has to pass before the values are read, so that the node has been laid out.
        Frames();
        var node = card.Node;
        var before = (node.LocalPosition, node.Scale, node.RotationY, node.Alpha);

        bool hidden = false, shown = false;
        card.PlayHide(() => hidden = true);
        // Samples the card in mid-flight, since equal values at the end would also result if
        // nothing had moved. The hide gets 0.9 seconds in all before the show begins.
        Seconds(0.4);
        Assert.True(node.Alpha < 1 && node.RotationY > 1);
        Seconds(0.5);
        card.PlayShow(() => shown = true);
        Seconds(0.9);

        Assert.True(hidden && shown);
        Assert.Equal(before, (node.LocalPosition, node.Scale, node.RotationY, node.Alpha));
    }

    [Theory]
    [InlineData("flash glint flash")]
    [InlineData("glint")]
    public void TheCardsLightPlaysItsAnimationsInTurnAndLoopsTheLast(string names)
    {
        var light = new RigPlayer("verses/unveil");
        Stage.Spawn(light.At("Light", Place.Point).With(new VersePuzzleCardAnim(light, names.Split(' '))).Node);
        List<string?> played = [];
        for (int frame = 0; frame < 60 * 12; frame++)
        {
            Frames();
            // Notes changes of animation only, so a loop of the last one adds nothing. In the
            // first case flash must appear again as the third entry, which a lookup by name would
            // get wrong.
            if (played.Count == 0 || played[^1] != light.Animation)
                played.Add(light.Animation);
        }

        Assert.Equal(names.Split(' '), played);
        Assert.True(light.IsPlaying);
    }
}
