using Pendix2.Config;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Meta.Badges;

/// <summary>What a badge's cell and its page draw alike.</summary>
public static class BadgeLook
{
    public const string ProgressBackground = "ui_badges_progress00";
    public const string ProgressFill = "ui_badges_progress01";

    public static Color UnfinishedCount { get; } = Palette.Slate;

    public static Sprite? Art(string? name) => SpriteManager.instance.GetBadgesSprite(name);

    /// <summary>A finished badge's number, in the row's colour; an unreadable colour hides it.</summary>
    public static Color FinishedCount(AchievementBean bean) => bean.Color.ToColor();

    /// <summary>The cover and the crown of a finished badge, each hidden when the row names none.</summary>
    public static void ShowBorders(AchievementBean bean, Image cover, Image crown)
    {
        Show(cover, bean.BorderId.ElementAtOrDefault(0));
        Show(crown, bean.BorderId.ElementAtOrDefault(1));
        if (crown.Node.Active)
            crown.UseNativeSize();
    }

    public static void HideBorders(Image cover, Image crown) => cover.Node.Active = crown.Node.Active = false;

    /// <summary>"3/10".</summary>
    public static string ProgressText(AchievementInfo info, AchievementBean bean) => $"{info.Progress}/{bean.Count}";

    /// <summary>The fraction of the way done; a target of 0 is never reached.</summary>
    public static float Fraction(AchievementInfo info, AchievementBean bean) =>
        bean.Count == 0 ? 0 : (float)info.Progress / bean.Count;

    /// <summary>"badge_ui_badges_word_1_50", the label of a badge's analytics events.</summary>
    public static string? AnalyticsLabel(AchievementBean bean) =>
        Const.Analytics.SCRPROFILE.VALUE_BADGE.Format($"{bean.ImageId}_{bean.Count}");

    private static void Show(Image image, string? sprite)
    {
        image.Node.Active = !string.IsNullOrEmpty(sprite);
        if (image.Node.Active)
            image.Sprite = Art(sprite);
    }
}
