/*
 * Reads the catalogue's JSON, flattens its lists into pairs of a pack and the type that its list
 * calls for, and runs each rule as a query over those pairs. Text that does not parse, or that
 * holds nothing, ends the check with a single problem, since no rule can run without packs.
 */
using System.Text.Json;
using Versewheel.Content.Baking;
using Versewheel.Content.Cookbooks;
using Versewheel.Shop.Packs;

namespace Versewheel.Content.Checks;

/// <summary>
/// Holds the catalogue to what the game relies on: each pack of its list's type, one pack to a product id, one timed
/// pack to a first word, prices that read, and icons that are painted.
/// </summary>
public sealed class IapCheck : IContentCheck
{
    public string Name => "iap";

    public IEnumerable<string> Problems(ContentTree tree)
    {
        IAPManager.IAPBeans? beans;
        try
        {
            beans = JsonSerializer.Deserialize<IAPManager.IAPBeans>(File.ReadAllText(tree.PathOf(IapCookbook.File)));
        }
        catch (JsonException error)
        {
            return [$"{IapCookbook.File}: {error.Message}"];
        }

        if (beans is null)
            return [$"{IapCookbook.File} is empty."];

        var icons = tree.Files("content/art/sprites/shop", "*.svg")
            .Select(Path.GetFileNameWithoutExtension)
            .ToHashSet();
        var packs = Listed(beans).ToList();
        // A rule that groups reports the shared key once, however many packs share it: the timed
        // packs Gold Rush and Gold Sale give one problem for Gold.
        return [
            .. packs.Where(pack => pack.Bean.type != pack.Type)
                .Select(pack => $"{pack.Bean.productId} is in the list of type {pack.Type}."),
            .. packs.GroupBy(pack => pack.Bean.productId).Where(group => group.Count() > 1)
                .Select(group => $"{group.Key} is there twice."),
            .. packs.Where(pack => pack.Bean.isTimed).GroupBy(pack => pack.Bean.name.Split(' ')[0])
                .Where(group => group.Count() > 1).Select(group => $"Timed packs share the first word {group.Key}."),
            .. packs.Where(pack => pack.Bean.realPrice <= 0).Select(pack => $"{pack.Bean.productId} has no price."),
            .. packs.Select(pack => IconOf(pack.Bean)).Where(icon => icon.Length > 0 && !icons.Contains(icon))
                .Select(icon => $"{icon} is not painted."),
        ];
    }

    /// <summary>
    /// A pack of another class has no icon to check: it gives an empty name, which the caller
    /// skips, as it does an icon left empty.
    /// </summary>
    private static string IconOf(IAPBean bean) => bean switch
    {
        IAPGiftBean gift => gift.icon,
        IAPCoinBean coins => coins.icon,
        IAPBundleBean bundle => bundle.icon,
        IAPADsBean ads => ads.icon,
        _ => "",
    };

    /// <summary>
    /// Single packs are wrapped in a list of one so that they go through the same rules. A missing
    /// list counts as empty and OfType drops null packs, so an absent pack is no problem.
    /// </summary>
    private static IEnumerable<(IAPBean Bean, IAPBean.Type Type)> Listed(IAPManager.IAPBeans beans)
    {
        (IEnumerable<IAPBean?>? List, IAPBean.Type Type)[] lists =
        [
            (beans.gift, IAPBean.Type.Gift),
            (beans.special, IAPBean.Type.SpecialOffer),
            ([beans.removeAds], IAPBean.Type.RemoveAds),
            (beans.coin, IAPBean.Type.Coin),
            (beans.bundle, IAPBean.Type.Bundle),
            (beans.offers, IAPBean.Type.Offer),
            ([beans.starterKit], IAPBean.Type.StartOffer),
            ([beans.aidOffer], IAPBean.Type.AidOffer),
            ([beans.piggyBank], IAPBean.Type.PiggyBank),
        ];
        return lists.SelectMany(list => (list.List ?? []).OfType<IAPBean>().Select(bean => (bean, list.Type)));
    }
}
