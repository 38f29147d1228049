using Pendix2.Config;

namespace Versewheel.Meta.Badges;

/// <summary>A badge's page in the dialog: its story, and the first time a finished one is seen, its reveal.</summary>
public sealed partial class BadgeItems : Component
{
    public const string DateKey = "dlg_badge_date";

    private const float RevealScale = 1.3f;

    private static readonly Color unfinishedColor = Palette.InkSoft;
    private static readonly Color finishedColor = Palette.Ink;

    private AchievementBean? _bean;
    private AchievementInfo? _info;

    public void InitItem(AchievementBean bean)
    {
        (_bean, _info) = (bean, AchievementManager.instance.GetInfo(bean.Name));
        badgeGroup.KillTweens();
        (progressBackground.Sprite, progressFill.Sprite) =
            (BadgeLook.Art(BadgeLook.ProgressBackground), BadgeLook.Art(BadgeLook.ProgressFill));
        (nameText.Text, countText.Text, descText.Text, inspirationText.Text) =
            (bean.Name, $"{bean.Count}", bean.CompleteDesc, bean.Inspiration);
        badgeImage.Sprite = BadgeLook.Art(bean.ImageId);

        bool finished = _info.IsComplete;
        countText.Color = finished ? BadgeLook.FinishedCount(bean) : BadgeLook.UnfinishedCount;
        nameText.Color = descText.Color = finished ? finishedColor : unfinishedColor;
        badgeImage.Grey = finished ? 0 : 1;
        progressBar.Node.Active = !finished;
        Lay(finished);
        inspirationText.Node.Active = finished;
        if (finished)
        {
            BadgeLook.ShowBorders(bean, coverImage, crownImage);
            dateText.Text = Localization.Text(DateKey, DateUtil.GetDateString(_info.CompleteTime, "MMM.dd.yyyy"));
        }
        else
        {
            BadgeLook.HideBorders(coverImage, crownImage);
            progressBar.SetProgress(BadgeLook.Fraction(_info, bean));
            dateText.Text = BadgeLook.ProgressText(_info, bean);
        }

        bool waits = finished && !_info.ShowAni;
        (badgeGroup.Scale, badgeGroup.Alpha) = waits ? (new Vector2(RevealScale), 0) : (Vector2.One, 1);
        effect1.Active = false;
        effect2.Active = _info.ShowAni;
    }

    /// <summary>
    /// Plays the reveal of a finished badge the first time its page is shown; it is never played again.
    /// </summary>
    public void ShowItem()
    {
        if (_bean is null || _info is not { IsComplete: true, ShowAni: false } info)
            return;

        effect1.Active = effect2.Active = true;
        info.ShowAni = true;
        info.OnSaveAchieveInfo(_bean.Name);
        Tween.Sequence(badgeGroup)
            .Append(badgeGroup.TweenScale(0.9f, 0.27f))
            .Join(badgeGroup.TweenAlpha(1, 0.27f))
            .Append(badgeGroup.TweenScale(1, 0.33f));
    }
}
