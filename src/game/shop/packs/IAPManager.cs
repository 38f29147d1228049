/*
 * Loads the pack catalogue from a JSON asset and registers its packs by product id, in a fixed
 * order. LoadIAPConfig fetches the text, ParseShopData reads it into _iapBeans, InitIapBeans walks
 * the groups and AddIapBeanToDic registers and initialises each pack. Lookups by id and the shop
 * list read the dictionary, so they find nothing until loading has ended.
 */
using System.Text.Json;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Hooks;

namespace Versewheel.Shop.Packs;

/// <summary>The catalogue of packs, read once during loading, which the shop and the offers draw on.</summary>
public sealed partial class IAPManager : Singleton<IAPManager>, IOfferMarks
{
    private readonly OrderedDictionary<string, IAPBean> _dicIapBean = [];
    private IAPBeans? _iapBeans;

    public IapOfferPushHelper offerPushHelper { get; } = new();

    public IAPBean? removeAdsBean => _iapBeans?.removeAds;

    public void LoadIAPConfig(Action? finish)
    {
        float start = Time.Real;
        AssetBundleManager.instance.LoadAssetAsync<TextAsset>(
            Const.AssetBundle.Path.IAP_CONFIG, Const.AssetBundle.Name.IAP_CONFIG, null, OnLoaded, autoRelease: true);

        void OnLoaded(TextAsset? asset)
        {
            Log.I(this, "load end at {0}, total use {1}", Time.Real, Time.Real - start);
            // Parsing returns normally on empty text and on the faults it catches, so finish still
            // runs and the caller goes on with an empty or partial catalogue.
            ParseShopData(asset);
            finish?.Invoke();
        }
    }

    /// <summary>Packs registered before a fault stay registered.</summary>
    public void ParseShopData(TextAsset? asset)
    {
        if (asset?.Text is not { Length: > 0 } text)
        {
            Log.E(this, "Parse IAP data empty");
            return;
        }

        try
        {
            Log.I(this, "Parse shop data");
            _iapBeans = JsonSerializer.Deserialize(text, PackJson.Default.IAPBeans);
            InitIapBeans();
            Log.I(this, "Parse IAP data success");
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            // A repeated product id arrives here as the dictionary's ArgumentException, and the
            // packs that InitIapBeans would have added after it are left out.
            Log.E(this, "Parse IAP data error");
        }
    }

    public void InitIapBeans()
    {
        if (_iapBeans is not { } beans)
            return;

        AddIapBeanToDic(beans.piggyBank);
        AddIapBeanToDic(beans.starterKit);
        AddIapBeanToDic(beans.aidOffer);
        foreach (var offer in beans.offers?.OfType<IAPOffer>() ?? [])
        {
            // The helper goes in before registration, which runs Init. Without a helper,
            // IsPushBehaviorUnlock is false.
            offer.SetPushBehavior(offerPushHelper);
            AddIapBeanToDic(offer);
        }

        IEnumerable<IAPBean>[] lists = [beans.special ?? [], beans.gift ?? [], beans.bundle ?? []];
        foreach (var bean in lists.SelectMany(list => list))
            AddIapBeanToDic(bean);
        AddIapBeanToDic(beans.removeAds);
        foreach (var bean in beans.coin ?? [])
            AddIapBeanToDic(bean);
        Log.I(this, "IAP items：" + _dicIapBean.Count);
    }

    /// <summary>Throws for a product id that is already registered.</summary>
    public void AddIapBeanToDic(IAPBean? bean)
    {
        if (bean is null)
            return;

        _dicIapBean.Add(bean.productId, bean);
        bean.Init();
    }

    public IAPBean? GetIAPBean(string? productId) =>
        productId is null ? null : _dicIapBean.GetValueOrDefault(productId);

    /// <summary>A new list of what the shop shows, in its order.</summary>
    public List<IAPBean> GetShopBeans()
    {
        // Asking an offer runs its GetStatus, which clears isBuy and showTime once the cooldown is
        // over, so building this list can itself restart an offer.
        var shown = _dicIapBean.Values.Where(bean => bean.EnableInShop()).ToList();
        shown.Sort();
        return shown;
    }
}
