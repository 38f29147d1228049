/*
 * Fills the built nodes from one reward, or blanks them for a null one, and picks the plate or the
 * disc as its mark.
 */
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
        _contentImage.Node.Active = reward is not null;
        if (reward is null)
        {
            _numberBackground.Active = _discImage.Node.Active = false;
            return;
        }

        _contentImage.Sprite = reward.Icon;
        // A plain reward with count 5 shows the plate with "X5", a buff shows the disc instead,
        // and a count of 0 shows neither.
        _numberBackground.Active = reward.count > 0 && !reward.IsBuff;
        _discImage.Node.Active = reward.count > 0 && reward.IsBuff;
        _numberText.Text = CountFormat.Format(reward.count);
    }

    public void Hide() => Node.Active = false;
}
