namespace Versewheel.Engine;

/// <summary>How the device would go online. It does not prove that any server answers.</summary>
public enum Reachability
{
    None,
    Wifi,
    Mobile,
}
