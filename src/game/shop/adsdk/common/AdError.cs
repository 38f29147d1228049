/*
 * Turns the SDK's numeric error codes into objects with a text. The listener proxies pass GetError
 * the code and message they receive; it searches the known errors and makes a new object only when
 * no code matches. Instances cannot change after construction, so the shared ones can be handed
 * from the SDK's threads to the main one.
 */
namespace ADSDKv3.Common;

/// <summary>An error of the SDK. The codes of the table have one shared instance each, with its own text.</summary>
public sealed class AdError(int code, string? msg)
{
    public static readonly AdError Wft = new(250, "wtf error");
    public static readonly AdError JustError = new(251, "just error");
    public static readonly AdError NetwrokError = new(260, "network error");
    public static readonly AdError Timeout = new(270, "timeout");
    public static readonly AdError PlatformInitFail = new(1000, "ad platform init fail");
    public static readonly AdError AdsdkInitFail = new(1001, "adsdk init fail");
    public static readonly AdError InvalidAd = new(1100, "try to show an invalid ad");
    public static readonly AdError AdTypeMismatch = new(1101, "ad type not match");
    public static readonly AdError WeakRefActivityNull = new(1102, "activity weak ref null");
    public static readonly AdError AdIsLoading = new(1103, "ad is loading");
    public static readonly AdError NoFill = new(1200, "no fill");
    public static readonly AdError AdNotAvailable = new(1201, "ad disabled or not available");
    public static readonly AdError AdgroupAllFail = new(1300, "adgroup adunits all fail");
    public static readonly AdError EmptyAdgoups = new(1302, "try to load empty adgroups in placementAdUnit");
    public static readonly AdError NoValidAdunit = new(1303, "no valid adUnit to show");
    public static readonly AdError EmptyAdunits = new(1304, "try to load empty adUnits in adgroup");
    public static readonly AdError AdLoadFail = new(2010, "ad load fail");
    public static readonly AdError AdShowFail = new(2110, "ad show fail");

    /// <summary>
    /// Must stay below the instances: static fields are initialised in the order they are written,
    /// so an array placed above them would be filled with nulls. A new shared error has to be
    /// listed here too, or GetError will not find it. Code 270 with the message "slow" returns
    /// Timeout and its own text, while 999 gives a new object that keeps "slow".
    /// </summary>
    private static readonly AdError[] Known =
    [
        Wft, JustError, NetwrokError, Timeout, PlatformInitFail, AdsdkInitFail, InvalidAd, AdTypeMismatch,
        WeakRefActivityNull, AdIsLoading, NoFill, AdNotAvailable, AdgroupAllFail, EmptyAdgoups, NoValidAdunit,
        EmptyAdunits, AdLoadFail, AdShowFail,
    ];

    /// <summary>
    /// Compare errors by this number: two unlisted errors with the same code are separate objects
    /// and not equal.
    /// </summary>
    public int Code { get; } = code;

    /// <summary>
    /// A null message becomes empty text, so readers need no null check.
    /// </summary>
    public string Msg { get; } = msg ?? "";

    /// <summary>A code of the table drops the message given and keeps the table's own.</summary>
    public static AdError GetError(int code, string? msg) =>
        Array.Find(Known, known => known.Code == code) ?? new AdError(code, msg);

    /// <summary>
    /// Timeout, for example, gives "errorCode=270:msg=timeout".
    /// </summary>
    public override string ToString() => $"errorCode={Code}:msg={Msg}";
}
