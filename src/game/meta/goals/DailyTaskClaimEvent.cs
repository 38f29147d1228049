using Versewheel.Floor.Records.Rewards;

namespace Versewheel.Meta.Goals;

/// <summary>The player has claimed a finished quest.</summary>
public sealed record DailyTaskClaimEvent(TaskBeanData.LevelData levelData);
