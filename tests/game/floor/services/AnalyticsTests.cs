/*
 * Checks what the analytics helpers hand to the platform's services, by reading the calls recorded
 * in Services. Services.Analytics gives the events as lines of text, while ArgsOf gives the raw
 * arguments of one Java method, whose first argument the tests skip.
 */
using Versewheel.Floor.Services.Analytics;

namespace Versewheel.Tests.Floor.Services;

public sealed class AnalyticsTests : StageTest
{
    /// <summary>
    /// A value of -1 means no value, and the event is then category, action and label. Any other
    /// value, even -3, joins category and action into the name and makes the label its key. Hyphens
    /// become underscores in the action and label but not in the category, and a null or empty part
    /// is sent as null.
    /// </summary>
    [Theory]
    [InlineData("a-b", "c-d", "e-f", -1, "a-b c_d e_f")]
    [InlineData("scr", null, "", -1, "scr null null")]
    [InlineData("scr", "show", "lv", -3, "scr_show lv -3")]
    public void ATrackingEventIsTidiedAndItsValueChangesItsShape(
        string category, string? action, string label, long value, string sent)
    {
        AnalyticsUtil.LogEvent(category, action, label, value);

        Assert.Equal([sent], Services.Analytics());
        Assert.Equal("init", Services.Calls.First().Method);
    }

    [Fact]
    public void IntegersAndMapValuesTravelAsTextsAndFloatsAsNumbers()
    {
        AnalyticsUtil.LogEvent("act", "id", 640);
        AnalyticsUtil.LogEvent("act", "time", 2.5f);
        Assert.Equal(
            ["640", 2.5f], Services.Calls.Where(call => call.Method == "logEvent").Select(call => call.Args[2]));

        AnalyticsUtil.LogEvent("act", new Dictionary<string, object?> { ["a"] = null, [""] = 1, ["b"] = 7 });
        // A null value travels as the text null, while the entry with an empty key is dropped.
        Assert.Equal([["a", "null"], ["b", "7"]], Services.ArgsOf("java.util.HashMap", "put"));
    }

    [Fact]
    public void AMilestoneReachesAllThreeServicesAndOnlyTheFacebookEventGoesBare()
    {
        AnalyticsUtil.LogMilestone("grt_1r_2session_1d");
        AnalyticsUtil.FBLogEvent("fb-event", 2.5f, new Dictionary<string, object> { ["k"] = 3 });

        Assert.Equal(["grt_1r_2session_1d useless null"], Services.Analytics());
        var social = Services.ArgsOf("com.halvane.util.facebook.Util", "logEvent");
        Assert.Equal(["grt_1r_2session_1d"], social[0][1..]);
        Assert.Equal(("fb-event", 2.5, 4), (social[1][1], social[1][2], social[1].Length));
        // Only the milestone arrives here, so the Facebook event stays with its own service.
        var attribution = Assert.Single(Services.ArgsOf("com.halvane.util.appsflyer.Util", "logEvent"));
        Assert.Equal("grt_1r_2session_1d", attribution[1]);
        Assert.Equal([["k", "3"]], Services.ArgsOf("java.util.HashMap", "put"));
    }
}
