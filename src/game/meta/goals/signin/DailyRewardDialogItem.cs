using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>One reward of the sign-in dialogs: its icon and how many, or how many minutes of half price.</summary>
public sealed partial class DailyRewardDialogItem : Component
{
    private const string CountFormat = "x{0}";
    private const string MinutesFormat = "x{0}min";

    public Node GetImgTransform() => _image.Node;

    public void Init(RewardBean rewardBean)
    {
        Node.Active = true;
        _image.Sprite = rewardBean.Icon;
        _discImage.Node.Active = rewardBean.IsBuff;
        _countText.Text = (rewardBean.IsBuff ? MinutesFormat : CountFormat).Format(rewardBean.count);
    }
}
