namespace Versewheel.Meta.Goals.Quests;

/// <summary>The single quest dialog's row of rewards.</summary>
public sealed class DailyQuestDialogView(QuestPanelLine line) : Component
{
    public QuestPanelLine line { get; } = line;
}
