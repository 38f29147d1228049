/*
 * Binds a grid cell to a row of the table and its saved record, and draws it from both.
 * SetAchievementBean is the way in: it looks up the record and calls Redraw. A click on a NEW
 * badge clears the mark, saves the record and dispatches an update event; the list panel answers
 * by setting the same badge again, which redraws the cell. The click then opens the dialog at that
 * badge.
 */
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
    private static readonly Color UnfinishedNameColor = Palette.InkSoft;
    private static readonly Color FinishedNameColor = Palette.White;

    private int _index;
    private AchievementBean? _bean;
    private AchievementInfo? _info;

    /// <summary>None leaves the cell empty.</summary>
    public void SetAchievementBean(int index, AchievementBean? bean)
    {
        (_index, _bean, Node.Name) = (index, bean, $"Badge{index}");
        // An empty cell takes no clicks. The node must already have its hit area.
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
        // The record is changed and saved before the event goes out, because the redraw it causes
        // reads IsNew from that record.
        if (info.IsNew)
        {
            info.IsNew = false;
            info.OnSaveAchieveInfo(bean.Name);
            EventManager.instance.DispatchEvent(new AchieveItemUpdateEvent(_index));
        }

        // A local copy, so the lambda keeps the index that was clicked even if the cell is set
        // again before it runs.
        int index = _index;
        DialogManager.instance.Open<AchievementDialog>(Const.Dialog.ACHIEVEMENT,
            dialog => dialog.Init(AchievementManager.instance.GetAll(), index, true));
    }

    private void Redraw()
    {
        // Turns the progress bar on for any badge; a finished one has it turned off again further
        // down.
        foreach (var part in (Node[])[_badgeImage.Node, _nameplate.Node, _countText.Node, _progressBar.Node])
            part.Active = _bean is not null;
        _newImage.Active = _info?.IsNew == true;
        if (_bean is not { } bean || _info is not { } info)
        {
            BadgeLook.HideBorders(_coverImage, _crownImage);
            return;
        }

        (_progressBackground.Sprite, _progressFill.Sprite) =
            (BadgeLook.Art(BadgeLook.ProgressBackground), BadgeLook.Art(BadgeLook.ProgressFill));
        (_nameText.Text, _countText.Text, _badgeImage.Sprite) =
            (bean.Name, $"{bean.Count}", BadgeLook.Art(bean.ImageId));

        bool finished = info.IsComplete;
        _countText.Color = finished ? BadgeLook.FinishedCount(bean) : BadgeLook.UnfinishedCount;
        _nameText.Color = finished ? FinishedNameColor : UnfinishedNameColor;
        _badgeImage.Grey = finished ? 0 : 1;
        _nameplate.Sprite = finished ? FinishedPlate : UnfinishedPlate;
        _progressBar.Node.Active = !finished;
        if (finished)
            BadgeLook.ShowBorders(bean, _coverImage, _crownImage);
        else
        {
            BadgeLook.HideBorders(_coverImage, _crownImage);
            // Progress can fall as well as rise, since a clean report sets it back to 0.
            _progressBar.canReduce = true;
            _progressBar.SetProgress(BadgeLook.Fraction(info, bean));
        }
    }
}
