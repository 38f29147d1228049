/*
 * Takes the time from the Date header of a web reply, or from the device's clock when the
 * realNetTime setting is off, and holds it beside the real-time reading of that moment. GetNetTime
 * adds the real time passed since, so it has an answer only once a Fetch has stored a reading.
 * Fetch is a coroutine, which FetchNetTime hands to the executor; its callers share the held
 * reading and the flag for a request under way. The other methods convert between local time, HTTP
 * date text and milliseconds.
 */
using System.Collections;
using System.Globalization;
using BaseFramework.Setting;
using Versewheel.Engine.Net;

namespace BaseFramework;

/// <summary>
/// The time as a web server tells it, kept running on real time so that the device's clock cannot move it.
/// </summary>
public static class TimeUtil
{
    private const string HttpDate = "ddd, dd MMM yyyy HH':'mm':'ss";

    public static readonly DateTime JAN1_ST1970 = DateTime.UnixEpoch;

    private static readonly PerLaunch<Reading?> _netTime = new();
    private static readonly PerLaunch<bool> _isFectching = new();

    public static string WEB_TIME_URL => Settings.GetString("webTimeUrl");

    /// <summary>
    /// Reports the local time, or why there is none. Only <paramref name="force"/> asks a second time.
    /// </summary>
    public static void FetchNetTime(Action<DateTime>? onFetched, Action<string>? onFailed = null, bool force = false) =>
        FrameTaskExecutor.instance.ExecuteTask(Fetch(onFetched, onFailed, force));

    public static IEnumerator Fetch(Action<DateTime>? onFetched, Action<string>? onFailed = null, bool force = false)
    {
        string? failure = null;
        if (!force && _netTime.Value is not null)
        {
            yield return null;
        }
        else if (!AppSetting.instance.realNetTime)
        {
            yield return null;
            _netTime.Value = new Reading(Clock.Now, Time.Real);
        }
        else if (_isFectching.Value)
        {
            // A caller that arrives during another's request fails at once, even with force, and
            // does not wait for that result.
            failure = "isFectching";
        }
        else
        {
            _isFectching.Value = true;
            var request = new WebRequest(WEB_TIME_URL).Send();
            if (!request.IsDone)
                yield return request;
            // Cleared before the callbacks below, so that one of them can start another fetch.
            _isFectching.Value = false;
            // TakeTimeFrom stores the reading as a side effect and returns null on success. On
            // failure an earlier reading stays held.
            failure = request.Error ?? TakeTimeFrom(request);
        }

        if (failure is not null)
            onFailed?.Invoke(failure);
        else if (GetNetTime() is { } now)
            onFetched?.Invoke(now);
    }

    /// <summary>
    /// Null until a reading is held. One of 12:00:00 taken at real time 30 gives 12:01:05 at real
    /// time 95.
    /// </summary>
    public static DateTime? GetNetTime() =>
        _netTime.Value is { } held ? held.Local.AddSeconds(Time.Real - held.RealTime) : null;

    /// <summary>An HTTP date as local time; the year 1 when it is unreadable.</summary>
    public static DateTime GMT2Local(string gmt) => ReadHttpDate(gmt) ?? new DateTime(0, DateTimeKind.Local);

    public static string LocalToGMTString(DateTime value) => DateUtil.GetDateString(DateUtil.ToUtc(value), "r");

    /// <summary>The value's own clock time, followed by its offset from UTC.</summary>
    public static string LocalToGMTFormat(DateTime value)
    {
        // Positive when local time is ahead of UTC. The hhmm format drops the sign, so it is
        // written separately: 15:00 at two hours ahead ends in "GMT+0200".
        var offset = value - DateUtil.ToUtc(value);
        return $"{DateUtil.GetDateString(value, "r")}{(offset < TimeSpan.Zero ? '-' : '+')}{offset:hhmm}";
    }

    public static long GetTimeMillis(DateTime value) => DateUtil.CurrentTimeMillis(value, useUtc: true);

    private static string? TakeTimeFrom(WebRequest request)
    {
        if (!request.HasReplyHeaders)
            return "Response headers is empty!";
        if (request.ReplyHeader("Date") is not { Length: > 0 } header || ReadHttpDate(header) is not { } time)
            return "Invalid response headers of url: " + request.Url;

        _netTime.Value = new Reading(time, Time.Real);
        return null;
    }

    private static DateTime? ReadHttpDate(string text)
    {
        EngineConsole.Write(ConsoleLevel.Info, "[GMT2Local] GMT Time : " + text);
        string? format = null;
        // Turns "GMT+0200" into "+0200" for zzz to read. With GMT gone, the next test leaves this
        // format in place.
        if (text.Contains("+0"))
            (text, format) = (text.Replace("GMT", ""), HttpDate + " zzz");
        if (text.Contains("GMT", StringComparison.OrdinalIgnoreCase))
            format = HttpDate + " 'GMT'";

        try
        {
            const DateTimeStyles Utc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            // Text with neither mark is parsed by the device's culture and skips Clock.ToLocal;
            // the marked forms are first brought to UTC.
            var local = format is null
                ? DateTime.Parse(text, CultureInfo.CurrentCulture)
                : Clock.ToLocal(DateTime.ParseExact(text, format, CultureInfo.InvariantCulture, Utc));
            return DateTime.SpecifyKind(local, DateTimeKind.Local);
        }
        catch (FormatException fault)
        {
            EngineConsole.Write(ConsoleLevel.Warning, "Failed to convert GMT to local date time: " + fault.Message);
            return null;
        }
    }

    private sealed record Reading(DateTime Local, float RealTime);
}
