using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Floor.Res;
using Versewheel.Floor.UI.Toasts;
using Versewheel.Levels;
using Versewheel.Levels.Backdrop;

namespace Versewheel.Scenes.Map.Themes;

/// <summary>A row of the theme list: a theme, its range of levels and how far the player is in it.</summary>
public sealed partial class ThemeItemPanel : Component
{
    private ThemeBean themeBean = null!;

    public string levelInfoFormat { get; init; } = "{0} - {1}";

    public string levelProgressFormat { get; init; } = "{0}/{1}";

    public void Init(ThemeBean themeBean, bool isFirst, bool isLast)
    {
        this.themeBean = themeBean;
        Node.Name = themeBean.Name;
        iconImg.Sprite = SpriteManager.instance.GetIconSprite(themeBean.iconName);
        borderImg.Color = progressImage.Color = themeBean.color;
        UpdateThemeProgress(themeBean);
    }

    public void UpdateThemeProgress(ThemeBean theme)
    {
        var status = LevelManager.instance.GetThemeStatus(theme);
        bool isFrontier = status == LevelStatus.Current;
        int count = status == LevelStatus.Unlock ? theme.levelCount
            : isFrontier ? LevelManager.instance.CurrentUnlockLevelBean()?.idInTheme ?? 0
            : 0;

        itemBgImg.Node.Active = effectAni.Node.Active = progressText.Node.Active = isFrontier;
        progressDoneImg.Node.Active = !isFrontier && count == theme.levelCount;
        _lock.Node.Active = status == LevelStatus.Lock && theme.levelCount > 0;
        progressImage.Node.SetSizeWidth(Node.Size.X * count / Math.Max(1, theme.levelCount));
        progressText.Text = levelProgressFormat.Format(count, theme.levelCount)!;
        nameText.Text = theme.Name.UppercaseFirst()!;
        levelInfoText.Text = levelInfoFormat.Format(theme.levelIndex, theme.levelIndex + theme.levelCount - 1)!;
    }

    public void ThemeIconClick()
    {
        var info = PlayerDataManager.levelInfo;
        if (themeBean.id == LevelController.GetInstance()?.ShownTheme?.id)
            return;

        if (themeBean.id > info.unlockThemeIndex)
        {
            MessageManager.instance.ShowMessage(Localization.Text(Const.TextKey.SCR_LEVEL_THEME_UNLOCKED), isRed: true);
            return;
        }

        info.Choose(LevelManager.instance.GetLevel(themeBean, 0, 0));
        PlayerDataManager.statusInfo.backToCurrentLevel = themeBean.id != info.unlockThemeIndex;
        ThemeBgManager.instance.LoadScene(themeBean.id, false);
    }
}
