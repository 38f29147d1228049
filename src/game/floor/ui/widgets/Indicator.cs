namespace Versewheel.Floor.UI.Widgets;

/// <summary>A pager's row of dots.</summary>
public sealed partial class Indicator : Component
{
    private readonly List<Image> itemImage_ = [];
    private int totalSize_;
    private int selectIndex_;

    /// <summary>Puts up the dots in place of any earlier ones; a single page needs none.</summary>
    public void InitIndicator(int totalSize, int selectIndex)
    {
        itemImage_.ForEach(dot => dot.Node.DestroyNow());
        itemImage_.Clear();
        totalSize_ = 0;
        if (totalSize < 2)
            return;

        (totalSize_, selectIndex_) = (totalSize, selectIndex);
        for (int i = 0; i < totalSize; i++)
            itemImage_.Add(Node.Add(Dot(i == selectIndex ? selectedSprite : normalSprite)));
    }

    public void SetSelectItem(int index)
    {
        if (index < 0 || index >= totalSize_)
            return;

        itemImage_.ElementAtOrDefault(selectIndex_)?.Sprite = normalSprite;
        itemImage_[index].Sprite = selectedSprite;
        selectIndex_ = index;
    }
}
