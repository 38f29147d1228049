using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Scenes.Map.List;

/// <summary>A portal from the list's own theme to the neighbouring theme <c>transmitId</c>.</summary>
public sealed record LevelTransmitWrapBean(int index, float size, ThemeBean Theme, int transmitId)
    : ALevelItemViewWrapBean(LevelItemType.Transmit, index, size)
{
    public bool LeadsBack => transmitId < Theme.id;

    public string iconName => Theme.iconName;

    public string transmitName => LeadsBack ? Theme.transmitPreName : Theme.transmitSufName;
}
