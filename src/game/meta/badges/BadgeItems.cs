/*
 * Fills one page of the dialog from a badge and its record, and plays its reveal. InitItem runs
 * when the list takes a page, and leaves a finished badge that was never revealed enlarged and
 * transparent. ShowItem must follow once the page is selected, or that badge stays invisible; it
 * fades the badge in and saves that this was done.
 */
using Pendix2.Config;

namespace Versewheel.Meta.Badges;

/// <summary>A badge's page in the dialog: its story, and the first time a finished one is seen, its reveal.</summary>
public sealed partial class BadgeItems : Component
{
    public const string DateKey = "dlg_badge_date";

    private const float RevealScale = 1.3f;

    private static readonly Color UnfinishedColor = Palette.InkSoft;
    private static readonly Color FinishedColor = Palette.Ink;

    private AchievementBean? _bean;
    private AchievementInfo? _info;

    public void InitItem(AchievementBean bean)
    {
        (_bean, _info) = (bean, AchievementManager.instance.GetInfo(bean.Name));
        // The page may have shown another badge before, and a reveal still running would overwrite
        // the scale and alpha set below.
        _badgeGroup.KillTweens();
        (_progressBackground.Sprite, _progressFill.Sprite) =
            (BadgeLook.Art(BadgeLook.ProgressBackground), BadgeLook.Art(BadgeLook.ProgressFill));
        (_nameText.Text, _countText.Text, _descText.Text, _inspirationText.Text) =
            (bean.Name, $"{bean.Count}", bean.CompleteDesc, bean.Inspiration);
        _badgeImage.Sprite = BadgeLook.Art(bean.ImageId);

        bool finished = _info.IsComplete;
        _countText.Color = finished ? BadgeLook.FinishedCount(bean) : BadgeLook.UnfinishedCount;
        _nameText.Color = _descText.Color = finished ? FinishedColor : UnfinishedColor;
        _badgeImage.Grey = finished ? 0 : 1;
        _progressBar.Node.Active = !finished;
        Lay(finished);
        _inspirationText.Node.Active = finished;
        if (finished)
        {
            BadgeLook.ShowBorders(bean, _coverImage, _crownImage);
            _dateText.Text = Localization.Text(DateKey, DateUtil.GetDateString(_info.CompleteTime, "MMM.dd.yyyy"));
        }
        else
        {
            BadgeLook.HideBorders(_coverImage, _crownImage);
            _progressBar.SetProgress(BadgeLook.Fraction(_info, bean));
            // An unfinished badge has no date, so the label shows its progress, such as "3/10".
            _dateText.Text = BadgeLook.ProgressText(_info, bean);
        }

        bool waits = finished && !_info.ShowAni;
        (_badgeGroup.Scale, _badgeGroup.Alpha) = waits ? (new Vector2(RevealScale), 0) : (Vector2.One, 1);
        _effect1.Active = false;
        // The shine stays on for a badge revealed earlier. The burst belongs to the reveal alone,
        // so ShowItem starts it.
        _effect2.Active = _info.ShowAni;
    }

    /// <summary>
    /// Plays the reveal of a finished badge the first time its page is shown; it is never played again.
    /// </summary>
    public void ShowItem()
    {
        if (_bean is null || _info is not { IsComplete: true, ShowAni: false } info)
            return;

        _effect1.Active = _effect2.Active = true;
        // Saved before the tween starts, so closing the dialog halfway does not bring the reveal
        // back.
        info.ShowAni = true;
        info.OnSaveAchieveInfo(_bean.Name);
        // Shrinks from 1.3 to 0.9 while fading in, then settles at 1.
        Tween.Sequence(_badgeGroup)
            .Append(_badgeGroup.TweenScale(0.9f, 0.27f))
            .Join(_badgeGroup.TweenAlpha(1, 0.27f))
            .Append(_badgeGroup.TweenScale(1, 0.33f));
    }
}
