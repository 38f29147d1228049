namespace ADSDKv3.Common;

/// <summary>
/// How the SDK loads its ad configuration. Only the three shared instances exist; compare them by identity.
/// </summary>
public sealed class LoadStrategy
{
    public static readonly LoadStrategy LocalThenOnline = new(1, "update_first");
    public static readonly LoadStrategy Local = new(2, "load_first");
    public static readonly LoadStrategy OnLine = new(3, "remote_first");

    private static readonly LoadStrategy[] All = [LocalThenOnline, Local, OnLine];

    private LoadStrategy(int code, string msg) => (Code, Msg) = (code, msg);

    public int Code { get; }

    public string Msg { get; }

    /// <summary>The instance whose text is exactly this, or none.</summary>
    public static LoadStrategy? fromStr(string? msg) => Array.Find(All, strategy => strategy.Msg == msg);

    public int ToFlag() => 1 << (Code - 1);
}
