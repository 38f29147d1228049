using Versewheel.Floor.Data;

namespace Versewheel.Verses.Daily;

/// <summary>
/// The rows of the collection, month by month: a heading, then the month's full cards two to a row. Each collected
/// month is read before the next, and a month whose bundle is missing gives no rows.
/// </summary>
public sealed class DCCardCollectList(RecyclingList list)
{
    private readonly Template<ThemeTitle> _titleTemplate = Template.Of<ThemeTitle>();
    private readonly Template<DCCardCollectPanel> _cardTemplate = Template.Of<DCCardCollectPanel>();
    private List<BaseBean> _datas = [];
    private List<int> _months = [];

    public IReadOnlyList<BaseBean> Rows => _datas;

    public static float HeightOf(BaseBean row) =>
        row.GetType() == BaseBean.Type.Card ? DCCardCollectPanel.Height : ThemeTitle.Height;

    public void Build()
    {
        _months = [.. DCInfo.instance.collectMonth];
        LoadFrom(0);
    }

    public Node? OnGetItemByIndex(RecyclingList owner, int index)
    {
        if (index < 0 || _datas.ElementAtOrDefault(index) is not { } bean)
            return null;

        if (bean.GetType() == BaseBean.Type.Card)
        {
            var row = owner.Take(_cardTemplate);
            row.InitDCCard(bean);
            return row.Node;
        }

        var title = owner.Take(_titleTemplate);
        title.SetBean(bean);
        return title.Node;
    }

    /// <summary>The rows for these months, in their order.</summary>
    public static List<BaseBean> RowsOf(IEnumerable<int> months)
    {
        List<BaseBean> rows = [];
        foreach (var month in months.Select(DCManager.instance.GetDcBen).OfType<DCBean>())
        {
            var full = month.cardBeans.Index().Where(card => card.Item.IsFull).ToList();
            if (full.Count == 0)
                continue;

            rows.Add(new ThemeTitleBean(month));
            foreach (var group in full.GroupBy(card => card.Index < 2))
                rows.Add(new DCCardCollectBean([.. group.Select(card => card.Item)]));
        }

        return rows;
    }

    private void LoadFrom(int index)
    {
        if (index < _months.Count)
        {
            DCManager.instance.Load(_months[index], () => LoadFrom(index + 1));
            return;
        }

        _datas = RowsOf(_months);
        (list.SnapSeconds, list.SnapFinishDistance) = (0.1f, 2);
        list.Init(_datas.Count, row => new ItemSpan(HeightOf(_datas[row])), OnGetItemByIndex);
    }
}
