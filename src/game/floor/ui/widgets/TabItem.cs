namespace Versewheel.Floor.UI.Widgets;

/// <summary>One tab of a <see cref="TabLayout"/>, with a look for each state.</summary>
public sealed class TabItem(Image? selectBg, Image? normalBg) : Component
{
    public void SetItemSelected(bool selected)
    {
        selectBg?.Node.Active = selected;
        normalBg?.Node.Active = !selected;
    }

    public void SetItemBgImage(Sprite? bgSprite)
    {
        selectBg?.Sprite = bgSprite;
        selectBg?.UseNativeSize();
    }
}
