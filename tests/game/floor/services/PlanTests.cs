/*
 * Checks how a player's group number, drawn once and stored, decides the test plans. The level
 * plan is worked out when first asked for, kept in memory for the launch and also written to the
 * preferences. Tests therefore set the group before the first question, and use Restart to have
 * the plan worked out again.
 */
using ABTest;

namespace Versewheel.Tests.Floor.Services;

public sealed class PlanTests : StageTest
{
    /// <summary>
    /// Each pair of rows sits on a border: the envelope test covers 275 to 499, plan A 500 to 649
    /// and plan B 650 to 799.
    /// </summary>
    [Theory]
    [InlineData(274, false, "")]
    [InlineData(275, true, "")]
    [InlineData(499, true, "")]
    [InlineData(500, false, "A")]
    [InlineData(649, false, "A")]
    [InlineData(650, false, "B")]
    [InlineData(799, false, "B")]
    [InlineData(800, false, "")]
    public void TheGroupDecidesThePlans(int group, bool isEnvelopeTest, string levelPlan)
    {
        Prefs.SetInt("ABTEST_PLAYER_GROUP_ID", group);

        Assert.Equal(
            (isEnvelopeTest, levelPlan != ""), (ABTestPlanManager.IsEnvelopTest(), ABTestPlanManager.IsQuillmere()));
        // The default "unset" tells a stored empty plan from one that was never written.
        Assert.Equal(levelPlan, Prefs.GetString("prequillmeres171", "unset"));
    }

    [Fact]
    public void ADrawnGroupNeverChanges()
    {
        int drawn = ABTestManager.GetPlayerID();

        Restart();
        // Uses up one random number, so that a second draw would not simply repeat the first.
        Rng.Range(0, 1000);

        Assert.Equal(drawn, ABTestManager.GetPlayerID());
    }

    [Fact]
    public void TheLevelPlanIsWorkedOutAndStoredOnceALaunch()
    {
        Prefs.SetInt("ABTEST_PLAYER_GROUP_ID", 500);
        Assert.True(ABTestPlanManager.QuillmerePlan("A"));

        // Both stored values change in mid-launch, yet the plan stays A and "kept" is not
        // overwritten. After the restart group 100 has no plan, and an empty text replaces "kept".
        Prefs.SetString("prequillmeres171", "kept");
        Prefs.SetInt("ABTEST_PLAYER_GROUP_ID", 100);
        Assert.True(ABTestPlanManager.IsQuillmere() && ABTestPlanManager.QuillmerePlan("A"));
        Assert.Equal("kept", Prefs.GetString("prequillmeres171"));

        Restart();
        Assert.False(ABTestPlanManager.IsQuillmere());
        Assert.Equal("", Prefs.GetString("prequillmeres171", "unset"));
    }

    [Theory]
    [InlineData(null, "A")]
    [InlineData("", "A")]
    [InlineData("B", "B")]
    public void TheFreeGiftPlanIsAFreshFetchsOrElseTheConfigurationsInForce(string? fetched, string plan)
    {
        ABTestPlanManager.freeGiftPlan = fetched;
        Assert.True(ABTestPlanManager.IsFreeGift(plan));
        Assert.Equal(plan == "A", ABTestPlanManager.IsFreeGift("A"));
    }
}
