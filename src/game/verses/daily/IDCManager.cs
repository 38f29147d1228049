using Versewheel.Floor.Data.Catalogue;

namespace Versewheel.Verses.Daily;

/// <summary>What the daily challenge's screens ask of its data.</summary>
public interface IDCManager
{
    DCBean? GetDcBen(int targetMonth);

    LevelBean? GetLevelBean(int targetMonth, int day);

    Sprite? GetSprite(int targetMonth, string name);

    string GetAssetBundleName(int targetMonth);
}
