/*
 * Fills in a theme's name and level numbers, then fades the card in and out in one timed sequence.
 * The map loads the game in finish, so the visit goes on only when the sequence completes.
 */
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Scenes.Map.Guides;

/// <summary>The title card that names a new theme and its levels before the first of them starts.</summary>
public sealed partial class LevelGuidePanel : Component
{
    private const float FadeOutAt = 2;
    private const float FadeOutSeconds = 0.7f;

    public void StartShow(ThemeBean? theme, LevelBean? level, Action? finish)
    {
        // With either one missing the texts stay as they are, but the fades and finish still run.
        if (theme is not null && level is not null)
            InitThemeInfo(theme, level);

        FadeInOut(finish);
    }

    public void InitThemeInfo(ThemeBean theme, LevelBean level)
    {
        themeNameText.Text = theme.Name;
        // Ids count from 0: a first level of id 20 in a theme of 20 shows 21 and 40.
        levelInfoText.Text = Localization.Text(Const.TextKey.SCR_LEVEL_INFO, level.id + 1, level.id + theme.levelCount);
    }

    /// <summary>
    /// The last text starts at 1 and takes 1 second, so it is fully in at 2, just as FadeOutAt
    /// begins the fades.
    /// </summary>
    public void FadeInOut(Action? finish) => Tween.Sequence(this)
        .Insert(0, bgImage.TweenAlpha(0.45f, 1))
        .Insert(0.5f, themeNameText.TweenAlpha(1, 1).Eased(Ease.Linear))
        .Insert(1, levelInfoText.TweenAlpha(1, 1).Eased(Ease.Linear))
        .Insert(FadeOutAt, FadeOut(bgImage))
        .Insert(FadeOutAt, FadeOut(themeNameText))
        .Insert(FadeOutAt, FadeOut(levelInfoText))
        .Delayed(0.5f)
        .OnComplete(finish);

    private static Tween FadeOut(Graphic part) => part.TweenAlpha(0, FadeOutSeconds).Eased(Ease.Linear);
}
