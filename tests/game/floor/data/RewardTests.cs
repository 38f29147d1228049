/*
 * Checks how reward texts are parsed and how the prize wheel is filled and drawn from.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Tests.Floor.Data;

public sealed class RewardTests : StageTest
{
    /// <summary>
    /// Flags are the reward types combined by OR, so 4 and 1 give 5. A repeated type keeps its
    /// first place but takes the last count, and an item without a count is dropped. In debug mode
    /// a bad type voids the whole text.
    /// </summary>
    [Theory]
    [InlineData("4,2 | 1 , 100", false, 5, "Finger 2, Coin 100")]
    [InlineData("1,10|2,1|1,20,7", false, 3, "Coin 20, Hint 1")]
    [InlineData("8,x||16|", false, 8, "Leaf 0")]
    [InlineData("abc,5", false, 0, "0 5")]
    [InlineData("abc,5|3,1", true, 0, null)]
    public void ARewardTextKeepsItsOrderAndForgivesBadItems(string text, bool debug, int flags, string? rewards)
    {
        Set("debug", debug);

        var value = RewardValue.ParseFromString(text)!;

        Assert.Equal(flags, value.summaryRewardType);
        Assert.Equal(rewards?.Split(", "), value.GetRewardBeans()?.Select(reward => $"{reward.type} {reward.count}"));
    }

    [Fact]
    public void TheWheelMixesItsPoolsAndDrawsByWeight()
    {
        var wheel = RewardBeanUtil.RandomSpinRewardBeans();
        Assert.Equal(6, wheel.Distinct().Count());
        Assert.All([wheel[0], wheel[2], wheel[4]], slot => Assert.Contains(slot, Const.Value.SPIN_SPIN_REWARD_COMMON));
        Assert.All([wheel[1], wheel[3]], slot => Assert.Contains(slot, Const.Value.SPIN_SPIN_REWARD_MIDDLE));
        Assert.Contains(wheel[5], Const.Value.SPIN_SPIN_REWARD_ADVANCED);
        // Two hundred draws make missing a slot unlikely, not impossible.
        Assert.Equal([0, 1, 2, 3, 4, 5], Drawn(wheel));

        // With weights 0, 0 and 5, the first slot is still expected to come up, but the second is
        // not.
        Assert.Equal(
            [0, 2], Drawn([.. new[] { 0, 0, 5 }.Select(weight => new SpinRewardBean(0, default, 1, weight, ""))]));

        static IEnumerable<int> Drawn(ISpinRewardBean[] slots) =>
            Enumerable.Range(0, 200).Select(_ => RewardBeanUtil.RandomRewardIndex(slots)).Distinct().Order();
    }
}
