/*
 * Checks the reminders through the recorded calls to the platform helper, whose arguments are read
 * by position.
 */
using Versewheel.Floor.Records;

namespace Versewheel.Tests.Floor.Records;

public sealed class ReminderTests : StageTest
{
    [Fact]
    public void RemindersAreSetForTomorrowOnlyWhileTheSwitchIsOn()
    {
        const string Helper = "com.Halvane.util.NotificationUtil";
        NotificationUtil.SetNotification();
        var set = Services.ArgsOf(Helper, "setNotificationRepeating");
        var tomorrow = Clock.Now.Date.AddDays(1);
        // The first argument is in milliseconds since the Unix epoch, in UTC, so it is converted
        // to local time before the comparison with 11:40 and 19:00.
        Assert.Equal(
            [tomorrow + new TimeSpan(11, 40, 0), tomorrow.AddHours(19)],
            set.Select(args => Clock.ToLocal(DateTime.UnixEpoch.AddMilliseconds((long)args[0]!))));
        Assert.DoesNotContain("{0}", (string)set[0][4]!);

        PlayerDataManager.settingInfo.isNotificationOn = false;
        NotificationUtil.SetNotification();
        // The recorded calls add up over the test: still two settings means that the second run
        // set none.
        Assert.Equal(
            (2, 2),
            (Services.ArgsOf(Helper, "setNotificationRepeating").Count,
                Services.ArgsOf(Helper, "cancelNotification").Count));
    }
}
