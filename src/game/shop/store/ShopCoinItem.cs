/*
 * Fills a coin pack's row, choosing by its description between the plain title and the count with
 * a flag.
 */
using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Store;

/// <summary>A pack of coins, with its line of praise when it has one.</summary>
public sealed partial class ShopCoinItem : BaseCoinItem
{
    private Node? extraPanel;
    private Label? extraCoinCount;
    private Label? extraText;
    private IAPCoinBean? _coinBean;

    public override void Init(IAPBean bean)
    {
        _coinBean = bean as IAPCoinBean;
        base.Init(bean);
    }

    public override void InitView()
    {
        if (_coinBean is not { } coins)
            return;

        // With an empty desc, 1200 coins appear as "1,200" in titleText; otherwise the same text
        // goes to extraCoinCount and the title hides. Both switches are set each time because rows
        // are reused.
        bool plain = coins.desc.Length == 0;
        extraPanel?.Active = !plain;
        titleText?.Node.Active = plain;
        SetText(plain ? titleText : extraCoinCount, CountOf(coins.coin));
        SetText(extraText, coins.desc);
        SetImage(iconImage, coins.icon);
        SetText(priceText, coins.price);
    }
}
