/*
 * Builds the shop's panel and tells its list which template and which height each row takes.
 * TemplateOf and SpanOf both choose by pack type and have to agree, since a row taller than its
 * span would run into the next.
 */
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Shop.Packs;
using Versewheel.Shop.Store;

namespace Versewheel.Shop;

[DialogTemplate(Const.Dialog.SHOP)]
public sealed partial class ShopDialog : ITemplate
{
    private const float RowGap = 16;
    private const float FirstRowLift = 7;

    /// <summary>
    /// Indexed by the pack type's number, so the order must follow the enum, with one entry for
    /// each value below FirstTimedType; value 1 takes the remove-ads row.
    /// </summary>
    private readonly Template[] _itemTemplates =
    [
        Template.Of<ShopBundleItem>(),
        Template.Of<ShopRemoveAdsItem>(),
        Template.Of<ShopCoinItem>(),
    ];
    private readonly Template _limitedTemplate = Template.Of<ShopLimitedItem>();
    private readonly Template _specialTemplate = Template.Of<ShopSpecialItem>();

    private readonly RecyclingList _list =
        new(Axis.Vertical) { Margin = 8, SnapSeconds = 0.1f, SnapFinishDistance = 2 };

    // Low enough that the coin counter, which stays above the shop, clears the close button.
    public Node Build() => DialogFrame.Root(this, DialogFrame.Panel(680, 1070, "dlg_shop_title", OnCloseClick,
        _list.At("List", Place.Inset(24, 92, 24, 84)),
        Labels.Of(TextStyles.Caption, "dlg_shop_no_purchase").At("NoPurchase", Place.Bottom(0, 42, 600, 40)))
        .At(Place.Center(0, -48, 680, 1070)));

    /// <summary>The item template named for each pack type, the timed types sharing two.</summary>
    private Template TemplateOf(IAPBean bean) => bean.type switch
    {
        < IAPBean.FirstTimedType => _itemTemplates[(int)bean.type],
        IAPBean.Type.SpecialOffer or IAPBean.Type.AidOffer => _specialTemplate,
        _ => _limitedTemplate,
    };

    private ItemSpan SpanOf(int index)
    {
        var bean = _shopItemBeans[index];
        // Below FirstTimedType, all but bundles share the coin row's height; timed packs, special
        // ones included, share the limited row's. A timed pack in row 0 gets 7 more, in row 3
        // none.
        float height = bean.type switch
        {
            IAPBean.Type.Bundle => ShopBundleItem.Height,
            < IAPBean.FirstTimedType => ShopCoinItem.Height,
            _ => ShopLimitedItem.Height + (index == 0 ? FirstRowLift : 0),
        };
        return new ItemSpan(height, RowGap);
    }
}
