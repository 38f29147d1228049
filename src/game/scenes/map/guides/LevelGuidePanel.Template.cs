/*
 * Lays out the title card, with the theme's name above its line of levels. Background and texts
 * start at alpha 0, so nothing shows until FadeInOut raises them.
 */
namespace Versewheel.Scenes.Map.Guides;

public sealed partial class LevelGuidePanel : ITemplate
{
    private readonly Image bgImage = new(Palette.Night.WithAlpha(0));
    private readonly Label themeNameText = new(TextStyles.Triumph.Sized(104).OneLine()) { Alpha = 0 };
    private readonly Label levelInfoText = new(TextStyles.Heading.Sized(40).Light()) { Alpha = 0 };

    public Node Build() => new(nameof(LevelGuidePanel))
    {
        this,
        bgImage,
        themeNameText.At("ThemeName", Place.CenterRow(190, 150, margin: 32)),
        levelInfoText.At("LevelInfo", Place.CenterRow(80, 60, margin: 32)),
    };
}
