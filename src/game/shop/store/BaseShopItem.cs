using System.Globalization;
using Versewheel.Floor.Res;
using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Store;

/// <summary>A row of the shop list, filled for one pack. The list reuses rows, so filling starts afresh.</summary>
public abstract partial class BaseShopItem : Component
{
    protected Label? titleText;

    public IAPBean? iapBean { get; private set; }

    public virtual void Init(IAPBean bean)
    {
        iapBean = bean;
        InitView();
    }

    public virtual void InitView()
    {
    }

    /// <summary>Shows a shop sprite at its own size; an empty name hides the image.</summary>
    public virtual void SetImage(Image? image, string? iconName)
    {
        if (image is null)
            return;

        image.Node.Active = !string.IsNullOrEmpty(iconName);
        if (!image.Node.Active)
            return;

        image.Sprite = SpriteManager.instance.GetShopSprite(iconName);
        if (image.Sprite?.Size is { X: > 0 } size)
            image.Node.Size = size;
    }

    protected static void SetText(Label? text, string value) => text?.Text = value;

    /// <summary>A number with its thousands apart, as prices are written.</summary>
    protected static string CountOf(int count) => count.ToString("N0", CultureInfo.InvariantCulture);
}
