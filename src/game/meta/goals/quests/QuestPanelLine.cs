using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>A row of reward cells, and the grant of the rewards it was filled with.</summary>
public sealed partial class QuestPanelLine(DailyQuestDialogItem[] cells) : Component
{
    private const string CountFormat = "X{0}";

    public DailyQuestDialogItem[] cells { get; } = cells;

    public RewardBean[] rewards { get; private set; } = [];

    /// <summary>Shows as many rewards as it has cells and icons for, and keeps them all for the grant.</summary>
    public void Init(Sprite?[] sprites, RewardBean[] rewards)
    {
        this.rewards = rewards;
        Node.Active = true;
        for (int i = 0; i < cells.Length; i++)
        {
            if (i < sprites.Length && i < rewards.Length)
                cells[i].Init(sprites[i], CountFormat.Format(rewards[i].count));
            else
                cells[i].Inactive();
        }
    }

    /// <summary>
    /// Grants the rewards around <paramref name="record"/>, the giver's record that they are paid: the coins stay in
    /// the pending pool, for the dialog to fly, and the items are given once the record is made.
    /// </summary>
    /// <returns>The coins now pending for the line.</returns>
    public int DoClaim(Action record)
    {
        int coins = rewards.Sum(GoalRewards.PromiseQuest);
        record();
        GoalRewards.HandOverQuest(rewards);
        return coins;
    }
}
