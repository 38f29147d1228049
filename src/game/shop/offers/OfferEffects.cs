using Versewheel.Floor.Data.Constants;

namespace Versewheel.Shop.Offers;

/// <summary>The light that a pushed offer shines behind its pack.</summary>
[TemplateAsset(ContentLayout.Resources, Const.Resources.PRE_YELLOW_LIGHT_ANI)]
public sealed class OfferEffects : ITemplate
{
    public Node Build() => new("LightYellow")
    {
        Effects.Glow(360, Palette.GoldLight.WithAlpha(0.8f)),
        Effects.Rays(420, Palette.GoldLight.WithAlpha(0.55f), 12),
        Effects.Twinkle(300, 220, 3),
    };
}
