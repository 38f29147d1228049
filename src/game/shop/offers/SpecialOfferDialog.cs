namespace Versewheel.Shop.Offers;

/// <summary>A pushed special offer or the aid offer, in a template of its own.</summary>
public sealed partial class SpecialOfferDialog : LimitedGiftDialog;
