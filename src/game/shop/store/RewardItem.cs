using System.Globalization;

namespace Versewheel.Shop.Store;

/// <summary>One kind of thing in a pack, with how many; it hides when there are none.</summary>
public sealed partial class RewardItem : Component
{
    private Label? rewardText;

    public void SetReward(int count)
    {
        if (rewardText is null)
            return;

        Node.Active = count > 0;
        rewardText.Text = count.ToString("N0", CultureInfo.InvariantCulture);
    }
}
