namespace Versewheel.Engine;

/// <summary>The app and the machine that it runs on.</summary>
public static class Device
{
    /// <summary>The bridge class whose "open" takes an address.</summary>
    public const string LinkOpener = "device.LinkOpener";

    private static readonly PerLaunch<int> FrameRate = new(() => -1);

    /// <summary>Three numbers, as in "1.6.0".</summary>
    public static string AppVersion { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    /// <summary>The address of the folder of notices that ship with the game, ending in a slash.</summary>
    public static string NoticesAddress { get; } =
        new Uri(Path.Combine(AppContext.BaseDirectory, "notices/")).AbsoluteUri;

    public static string PackageId => Settings.GetString("packageId");

    /// <summary>The player's language as two letters, as in "en".</summary>
    public static string Language => Stage.Current.Host.Language;

    /// <summary>The player's country as two letters, as in "US".</summary>
    public static string Country => Stage.Current.Host.Country;

    public static Reachability Reachability =>
        Enum.Parse<Reachability>(Settings.GetString("reachability"), ignoreCase: true);

    /// <summary>What kind of machine this is, in a few words.</summary>
    public static string Model => System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;

    public static string DataFolder => Stage.Current.Host.DataFolder;

    /// <summary>The most frames a second that the game wants; at 0 or less the host chooses.</summary>
    public static int TargetFrameRate
    {
        get => FrameRate.Value;
        set => FrameRate.Value = value;
    }

    public static void OpenLink(string address) => Bridge.Call(LinkOpener, "open", address);
}
