using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Meta.Goals.SignIn;

/// <summary>One reward shown in an opened gift box.</summary>
public sealed partial class DailyRewardOpenItem : Component
{
    private const string CountFormat = "X{0}";

    public RewardBean? rewardBean { get; private set; }

    public void Init(RewardBean? reward)
    {
        Node.Active = true;
        rewardBean = reward;
        contentImage.Node.Active = reward is not null;
        if (reward is null)
        {
            numberBackground.Active = discImage.Node.Active = false;
            return;
        }

        contentImage.Sprite = reward.Icon;
        numberBackground.Active = reward.count > 0 && !reward.IsBuff;
        discImage.Node.Active = reward.count > 0 && reward.IsBuff;
        numberText.Text = CountFormat.Format(reward.count);
    }

    public void Hide() => Node.Active = false;
}
