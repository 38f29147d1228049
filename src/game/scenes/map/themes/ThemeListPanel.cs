using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Records;
using Versewheel.Levels;

namespace Versewheel.Scenes.Map.Themes;

/// <summary>The side menu's list of all themes, opened on the one that the player has reached.</summary>
public sealed partial class ThemeListPanel : Component
{
    private List<ThemeBean> themeBeans = [];

    private static int Frontier => PlayerDataManager.levelInfo.unlockThemeIndex;

    public void InitData()
    {
        themeBeans = LevelManager.instance.GetThemes() ?? [];
        _progressText.Text = $"{Frontier}/{themeBeans.Count}";
    }

    public void InitList()
    {
        _list.Init(themeBeans.Count, _ => RowSpan, OnGetItemByIndex);
        this.Delay(0, () => MoveToItem(Frontier));
    }

    public Node OnGetItemByIndex(RecyclingList listView, int index)
    {
        var row = listView.Take(_rowTemplate);
        row.Init(themeBeans[index], false, false);
        return row.Node;
    }

    public void MoveToItem(int index) => _list.JumpToCenter(index);

    protected override void OnCreated()
    {
        InitData();
        InitList();
    }
}
