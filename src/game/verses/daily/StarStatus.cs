/*
 * Shows one star of the daily bar, either empty with the bees it takes or earned, as StarProgress
 * tells it through UpdateStarCount.
 */
namespace Versewheel.Verses.Daily;

/// <summary>One star of the star bar. Until it is earned it shows how many bees it takes.</summary>
public sealed class StarStatus : Component, ITemplate
{
    private readonly Sprite? normalSprite = Art.Get("ui/star_empty");
    private readonly Sprite? collectSprite = Art.Get("ui/star");
    private readonly Image iconImage = Icons.Painted("ui/star_empty");
    private readonly Label countText = new(Tags.CountText with { Outline = Palette.Ink, OutlineWidth = 3 });
    private readonly ParticleEmitter eff1 = Effects.Burst(70);

    public Node Build() => new("Star")
    {
        iconImage,
        this,
        countText.At("Bees", Place.Inset(0, 6, 0, 0)),
        eff1.Hidden(),
    };

    public void UpdateStarCount(int totalCount, int starCount, bool needAni)
    {
        // Reaching the total exactly is enough: of 4 bees, 3 leave the star empty and 4 earn it.
        bool earned = starCount >= totalCount;
        iconImage.Sprite = earned ? collectSprite : normalSprite;
        countText.Text = $"{totalCount}";
        countText.Node.Active = !earned;
        // StarProgress passes false when it sets up the bar, so stars earned earlier appear
        // without a burst.
        if (!earned || !needAni)
            return;

        eff1.Active();
        this.Delay(0.7f, () => eff1.Inactive());
    }
}
