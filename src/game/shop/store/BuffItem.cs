using Versewheel.Floor.Res;

namespace Versewheel.Shop.Store;

/// <summary>The half-price badge of a pack, showing the item that it makes cheaper.</summary>
public sealed partial class BuffItem : Component
{
    private Image? icon;

    public void SetBuffImage(string? name)
    {
        if (icon is null)
            return;

        bool shows = !string.IsNullOrEmpty(name);
        icon.Node.Parent!.Active = shows;
        if (shows)
            icon.Sprite = SpriteManager.instance.GetShopSprite(name);
    }
}
