namespace Versewheel.Meta.Goals.Quests;

/// <summary>One reward cell of the quest dialogs.</summary>
public sealed partial class DailyQuestDialogItem : Component
{
    public void Init(Sprite? sprite, string count)
    {
        Node.Active = true;
        _image.Sprite = sprite;
        _countText.Text = count;
    }
}
