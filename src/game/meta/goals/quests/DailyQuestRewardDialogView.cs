using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Meta.Goals.Quests;

/// <summary>What the leftover dialog shows, and the grant behind it.</summary>
public sealed class DailyQuestRewardDialogView(QuestPanelLine line) : Component
{
    public QuestPanelLine line { get; } = line;

    /// <summary>Fills the line with the first icons; every reward is kept for the grant, shown or not.</summary>
    public void Init(Sprite?[] sprites, RewardBean[] rewards)
    {
        if (sprites.Length > 0 && rewards.Length > 0)
            line.Init(sprites, rewards);
    }

    /// <inheritdoc cref="QuestPanelLine.DoClaim"/>
    public int DoClaim(Action record) => line.DoClaim(record);
}
