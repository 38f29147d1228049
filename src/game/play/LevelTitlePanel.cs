/*
 * Shows the level's name and its theme's name in a panel that moves in from the top. Build lays
 * out the two labels, and UpdateText fills them for a given level.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.UI.Widgets;
using Versewheel.Levels;
using Versewheel.Play.Shared;

namespace Versewheel.Play;

/// <summary>The level's number and its theme's name in the top bar.</summary>
public sealed class LevelTitlePanel : Component, ITemplate
{
    private readonly Label levelText = new(TextStyles.Title.Sized(38).OneLine().Light());
    private readonly Label titleText = new(TextStyles.Heading.Sized(24).OneLine().Light());

    public Node Build() => new(nameof(LevelTitlePanel), PlayLayout.Title)
    {
        new MoveView { moveViewType = MoveView.MoveViewType.Top },
        this,
        levelText.At("Level", Place.CenterRow(15, 52)),
        titleText.At("Theme", Place.CenterRow(-24, 34)),
    };

    public void UpdateText(LevelBean? level)
    {
        // Both labels change together or not at all: a null level, or one whose theme is not
        // found, leaves the text as it was.
        if (level is not null && LevelManager.instance.GetTheme(level) is { } theme)
            (titleText.Text, levelText.Text) = (theme.Name, level.showName);
    }
}
