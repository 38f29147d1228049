using System.Globalization;

namespace ADSDKv3.Common;

/// <summary>The bridge's own log lines, written only while it is in debug mode.</summary>
public static class AdLog
{
    public const string TAG = "ADSDK";

    private static readonly PerLaunch<bool> isDebug = new(() => true);

    public static void SetLog(bool debug) => isDebug.Value = debug;

    public static void Log(string content, params object?[] args)
    {
        if (isDebug.Value)
            EngineConsole.Write(ConsoleLevel.Info, $"[{TAG}]: {Fill(content, args)}");
    }

    // A line with stray braces is written as it stands rather than failing its caller.
    private static string Fill(string content, object?[] args)
    {
        if (args.Length == 0)
            return content;

        try
        {
            return string.Format(CultureInfo.InvariantCulture, content, args);
        }
        catch (FormatException)
        {
            return content;
        }
    }
}
