namespace Versewheel.Shop.Offers;

/// <summary>The marks that pushed offers wear.</summary>
internal static class ShopOfferTags
{
    /// <summary>Says that an offer is for the player now.</summary>
    public static Node Now() => new("Now", Place.Center(170, 50))
    {
        new Image(Surfaces.Glossy(Palette.Green) with { Border = Palette.White }),
        Labels.Of(Tags.CountText.Sized(26), "dlg_offer_now").At("Text", Place.Inset(12, 0, 12, 0)),
    };
}
