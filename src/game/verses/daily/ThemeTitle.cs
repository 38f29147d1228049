using Versewheel.Floor.Data;

namespace Versewheel.Verses.Daily;

/// <summary>The heading row of a month in the daily card lists.</summary>
public sealed class ThemeTitle : Component, ITemplate
{
    public const string Name = "ThemeTitle";
    public const float Height = 96;

    private readonly Label themeText = new(TextStyles.Heading.OneLine());

    public Node Build() => new(Name, Place.Center(600, Height))
    {
        this,
        themeText.At("Theme", Place.Inset(0, 0, 0, 24)),
        Icons.Painted("ui/divider").At("Divider", Place.Bottom(0, 10, 260, 24)),
    };

    /// <summary>Only for a month's heading.</summary>
    public void SetBean(BaseBean bean) => themeText.Text = ((ThemeTitleBean)bean).dcBean.theme;
}
