using Versewheel.Floor.Data.Constants;

namespace Versewheel.Verses.Daily;

/// <summary>The burst of light around a daily card as it fills.</summary>
[TemplateAsset(ContentLayout.Resources, Const.Resources.EFF_DAILY_PUZZLE_CARD)]
public sealed class DCCardEffect : ITemplate
{
    public Node Build() => new("CardFilled")
    {
        Effects.Glow(360, Palette.GoldLight),
        Effects.Burst(180, 24),
        Effects.Twinkle(260, 220, 6),
    };
}
