/*
 * Checks that parsing keeps days 0 and 6, drops the empty day 2 and day 7, and turns broken or
 * null text into an empty table.
 */
using Versewheel.Floor.Records.Rewards;

namespace Versewheel.Tests.Floor.Records;

public sealed class RewardTableTests : StageTest
{
    [Theory]
    [InlineData("""{"0":"1,25","2":"","6":"2,1","7":"1,5"}""", new[] { 0, 6 })]
    [InlineData("[1", new int[0])]
    [InlineData(null, new int[0])]
    public void TheSignInTableHoldsOnlyTheDaysItCanRead(string? json, int[] days) =>
        Assert.Equal(days, RewardBeanDataMngr.Parse(json).Keys);
}
