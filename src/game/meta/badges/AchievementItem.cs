using Pendix2.Config;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Res;
using Versewheel.Floor.Services.Analytics;
using Words = Versewheel.Floor.Data.Constants.Const.Analytics.SCRPROFILE;

namespace Versewheel.Meta.Badges;

/// <summary>A badge of the profile's grid: grey with its progress until it is complete, then in its colours.</summary>
public sealed partial class AchievementItem : Component
{
    private static readonly Color unfinishedNameColor = Palette.InkSoft;
    private static readonly Color finishedNameColor = Palette.White;

    private int _index;
    private AchievementBean? _bean;
    private AchievementInfo? _info;

    /// <summary>None leaves the cell empty.</summary>
    public void SetAchievementBean(int index, AchievementBean? bean)
    {
        (_index, _bean, Node.Name) = (index, bean, $"Badge{index}");
        Node.Get<HitArea>()!.Enabled = bean is not null;
        _info = bean is null ? null : AchievementManager.instance.GetInfo(bean.Name);
        Redraw();
    }

    public void OnItemClick()
    {
        if (_bean is not { } bean || _info is not { } info)
            return;

        AnalyticsUtil.LogEvent(Words.SCR_PROFILE, Words.KEY_CLICK_BADGE, BadgeLook.AnalyticsLabel(bean));
        SoundManager.instance.Play(Const.AssetBundle.Name.SOUND_SLIDE_CARD);
        if (info.IsNew)
        {
            info.IsNew = false;
            info.OnSaveAchieveInfo(bean.Name);
            EventManager.instance.DispatchEvent(new AchieveItemUpdateEvent(_index));
        }

        int index = _index;
        DialogManager.instance.Open<AchievementDialog>(Const.Dialog.ACHIEVEMENT,
            dialog => dialog.Init(AchievementManager.instance.GetAll(), index, true));
    }

    private void Redraw()
    {
        foreach (var part in (Node[])[badgeImage.Node, nameplate.Node, countText.Node, progressBar.Node])
            part.Active = _bean is not null;
        newImage.Active = _info?.IsNew == true;
        if (_bean is not { } bean || _info is not { } info)
        {
            BadgeLook.HideBorders(coverImage, crownImage);
            return;
        }

        (progressBackground.Sprite, progressFill.Sprite) =
            (BadgeLook.Art(BadgeLook.ProgressBackground), BadgeLook.Art(BadgeLook.ProgressFill));
        (nameText.Text, countText.Text, badgeImage.Sprite) = (bean.Name, $"{bean.Count}", BadgeLook.Art(bean.ImageId));

        bool finished = info.IsComplete;
        countText.Color = finished ? BadgeLook.FinishedCount(bean) : BadgeLook.UnfinishedCount;
        nameText.Color = finished ? finishedNameColor : unfinishedNameColor;
        badgeImage.Grey = finished ? 0 : 1;
        nameplate.Sprite = finished ? FinishedPlate : UnfinishedPlate;
        progressBar.Node.Active = !finished;
        if (finished)
            BadgeLook.ShowBorders(bean, coverImage, crownImage);
        else
        {
            BadgeLook.HideBorders(coverImage, crownImage);
            progressBar.canReduce = true;
            progressBar.SetProgress(BadgeLook.Fraction(info, bean));
        }
    }
}
