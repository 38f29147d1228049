/*
 * Sends game events to Firebase, AppsFlyer and Facebook and writes a debug trace of what was sent.
 * The LogEvent overloads go to Firebase, AFLogEvent to AppsFlyer and FBLogEvent to Facebook, while
 * LogMilestone calls all three. Small private helpers shape the values first: Tidy and OrMissing
 * handle names and empty texts, TextOf formats values, and Describe and Trace build the log line.
 */
using System.Globalization;
using BaseFramework.ThirdPlugin.Appsflyer;
using BaseFramework.ThirdPlugin.Facebook;
using GameSDK.Firebase;

namespace Versewheel.Floor.Services.Analytics;

/// <summary>The one call through which the game reports analytics events.</summary>
public static class AnalyticsUtil
{
    /// <summary>
    /// Marks that no value was given, so a caller passing -1 to the tracking overload gets the form
    /// without a value.
    /// </summary>
    public const long NoValue = -1;

    private const string Missing = "null";
    private const string FirebaseTag = "Ana_Firebase";
    private const string AppsFlyerTag = "Ana_Appsflyer";
    private const string FacebookTag = "Ana_Facebook";

    /// <summary>
    /// A tracking event. With a value, the action joins the event's name and the label becomes its key.
    /// </summary>
    public static void LogEvent(string category, string? action, string? label = "", long value = NoValue)
    {
        action = Tidy(action);
        label = Tidy(label);
        // Category "shop", action "buy-gem", an empty label and value 3 give the event
        // "shop_buy_gem" with key "null" and text "3". The category itself is not tidied.
        if (value == NoValue)
            FirebaseAnalyticsUtil.LogEvent(category, action, label);
        else
            FirebaseAnalyticsUtil.LogEvent($"{category}_{action}", label, TextOf(value));
        Trace(FirebaseTag, category, action, label, value == NoValue ? null : value);
    }

    public static void LogEvent(string name, string? parameterName, float parameterValue)
    {
        // The value is sent even when it equals NoValue; only the trace then leaves it out.
        FirebaseAnalyticsUtil.LogEvent(Tidy(name), Tidy(parameterName), parameterValue);
        Trace(FirebaseTag, Tidy(name), Tidy(parameterName), parameterValue == NoValue ? null : parameterValue);
    }

    /// <summary>The service receives the integer as a text.</summary>
    public static void LogEvent(string name, string? parameterName, long parameterValue)
    {
        FirebaseAnalyticsUtil.LogEvent(Tidy(name), Tidy(parameterName), TextOf(parameterValue));
        Trace(FirebaseTag, Tidy(name), Tidy(parameterName), parameterValue == NoValue ? null : parameterValue);
    }

    /// <summary>
    /// Drops empty keys and turns null or empty values into "null". The result is a string
    /// dictionary, for which the compiler prefers the non-generic overload, so this call does not
    /// recurse. A caller's own string dictionary goes there directly and skips this cleaning.
    /// </summary>
    public static void LogEvent<T>(string eventName, Dictionary<string, T>? eventValues) =>
        LogEvent(eventName, eventValues?
            .Where(pair => pair.Key.Length > 0)
            .ToDictionary(pair => pair.Key, pair => OrMissing(TextOf(pair.Value))));

    public static void LogEvent(string eventName, Dictionary<string, string>? eventValues)
    {
        FirebaseAnalyticsUtil.LogEvent(eventName, eventValues ?? []);
        Trace(FirebaseTag, eventName, Describe(eventValues));
    }

    public static void AFLogEvent(string eventName, Dictionary<string, string>? eventValues = null)
    {
        AppsFlyerUtil.LogEvent(eventName, eventValues ?? []);
        Trace(AppsFlyerTag, eventName, Describe(eventValues));
    }

    public static void FBLogEvent(
        string logEvent, float? valueToSum = null, Dictionary<string, object>? parameters = null)
    {
        // A null parameter value becomes an empty text here, not "null" as in the generic
        // LogEvent.
        var texts = parameters?.ToDictionary(pair => pair.Key, pair => TextOf(pair.Value));
        // Only null counts as absent: an empty map still selects an overload that takes a map, and
        // a sum of 0 is still sent.
        switch (valueToSum, texts)
        {
            case ({ } value, { } map):
                FacebookUtil.LogEvent(logEvent, value, map);
                break;
            case ({ } value, null):
                FacebookUtil.LogEvent(logEvent, value);
                break;
            case (null, { } map):
                FacebookUtil.LogEvent(logEvent, map);
                break;
            default:
                FacebookUtil.LogEvent(logEvent);
                break;
        }

        Trace(FacebookTag, logEvent, valueToSum, Describe(texts));
    }

    /// <summary>A first-day milestone: the only kind of event that goes to all three services.</summary>
    public static void LogMilestone(string name)
    {
        // Binds to the tracking overload, so Firebase gets the action "useless" and the label
        // "null".
        LogEvent(name, "useless");
        FBLogEvent(name);
        AFLogEvent(name);
    }

    private static string OrMissing(string? text) => string.IsNullOrEmpty(text) ? Missing : text;

    private static string Tidy(string? text) => OrMissing(text).Replace('-', '_');

    /// <summary>
    /// The invariant culture keeps 1.5 from turning into "1,5" on a device with another locale.
    /// </summary>
    private static string TextOf(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";

    private static string? Describe(Dictionary<string, string>? map) =>
        map is { Count: > 0 } ? map.ToCustomString() : null;

    /// <summary>
    /// OfType drops the nulls, so callers can pass null for an absent part without leaving a gap
    /// between commas.
    /// </summary>
    private static void Trace(string tag, params object?[] parts) =>
        Log.D(tag, string.Join(", ", parts.OfType<object>().Select(TextOf)));
}
