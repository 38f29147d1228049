namespace Versewheel.Desktop.Ads;

/// <summary>The setting "ads": the house cards, an SDK that never fills, or one that will not start.</summary>
internal enum HouseAdMode
{
    House,
    NoFill,
    Off,
}
