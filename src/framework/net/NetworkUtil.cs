namespace BaseFramework;

/// <summary>How the device would go online. It does not prove that any server answers.</summary>
public static class NetworkUtil
{
    public enum ConnectType
    {
        Disable,
        Wifi,
        Data,
    }

    public static bool IsConnectEnable() => Device.Reachability != Reachability.None;

    public static bool IsWifi() => Device.Reachability == Reachability.Wifi;

    public static bool IsData() => Device.Reachability == Reachability.Mobile;

    public static ConnectType GetContentTepy() => Device.Reachability switch
    {
        Reachability.Wifi => ConnectType.Wifi,
        Reachability.Mobile => ConnectType.Data,
        _ => ConnectType.Disable,
    };
}
