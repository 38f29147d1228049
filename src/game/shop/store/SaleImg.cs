using Versewheel.Shop.Packs;

namespace Versewheel.Shop.Store;

/// <summary>The badge that tells of a timed pack for sale.</summary>
public sealed class SaleImg : Component
{
    protected override void OnCreated() => this.Listen<OnSaleEvent>(OnSale);

    // Also on showing: the bar is made while the catalogue may still be loading.
    protected override void OnEnabled() => Refresh();

    private void OnSale(OnSaleEvent sale) => Refresh();

    private void Refresh()
    {
        foreach (var child in Node.Children)
            child.Active = IAPManager.instance.HasAnyOnSaleIpa();
    }
}
