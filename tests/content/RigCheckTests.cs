using Versewheel.Content.Checks;

namespace Versewheel.Tests.Content;

public sealed class RigCheckTests
{
    [Theory]
    [InlineData("0.42", "0.42", "0.36", "")]
    [InlineData("0.5", "0.42", "0.36", "bag.rig: its collect animation lasts 0.5 s, not under 0.5 s.")]
    [InlineData("0.42", "0.42", "0.75", "bee.rig: its collect animation lasts 0.75 s, not under 0.7 s.")]
    [InlineData("0.42", null, "0.36", "butterfly.rig has no collect animation.")]
    public void ASpecialCellsCollectMustEndBeforeTheFinishedLevelClearsTheBoard(
        string bag, string? butterfly, string bee, string fault)
    {
        Rig[] rigs = [Cell("bag", bag), Cell("butterfly", butterfly), Cell("bee", bee)];
        Assert.Equal(fault.Length == 0 ? [] : [fault], RigCheck.Faults(rigs));
    }

    [Fact]
    public void AMissingSpecialCellRigIsReported() =>
        Assert.Contains("There is no rig bee.", RigCheck.Faults([Cell("bag", "0.4"), Cell("butterfly", "0.4")]));

    // Without a length the collect animation is left out.
    private static Rig Cell(string name, string? collect) => Rig.Parse($"{name}.rig", $"""
        part body
        anim idle 1
          body scale 0=1 1=1.1
        {(collect is null ? "" : $"anim collect {collect}\n  body scale 0=1 {collect}=0")}
        """);
}
