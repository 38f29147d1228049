using Versewheel.Engine.Hosting;

namespace Versewheel.Desktop.Services;

/// <summary>
/// Keeps the schedule of local notifications and shows those that fall due while the game runs. The schedule lasts
/// for one launch: nothing can fire while the game is closed, and each start sets it again.
/// </summary>
internal sealed class NotificationService(IDesktopShell? shell) : IService
{
    private List<Reminder> _schedule = [];

    public bool Serves(string className) => className == "com.Halvane.util.NotificationUtil";

    public object? Call(BridgeCall call)
    {
        if (call.Method == "cancelNotification")
            _schedule.Clear();
        if (call.Method == "setNotificationRepeating"
            && call.Args is [long due, long interval, _, string titles, string texts, string key, int index])
            _schedule.Add(new Reminder(due, interval, titles, texts, key, index));
        return null;
    }

    public void Step()
    {
        long now = new DateTimeOffset(Clock.UtcNow).ToUnixTimeMilliseconds();
        foreach (var reminder in _schedule)
        {
            if (reminder.Due > now)
                continue;

            Fire(reminder, now);
            return;
        }
    }

    // Firings missed while the machine slept are passed over, so the player wakes it to one notification.
    private void Fire(Reminder due, long now)
    {
        shell?.Notify(due.InTurn(due.Titles), due.InTurn(due.Texts));
        _schedule = [.. _schedule
            .Select(other => other.LoopKey == due.LoopKey
                ? (other with { LoopIndex = due.LoopIndex + 1 }).After(now)
                : other)
            .OfType<Reminder>()];
    }
}
