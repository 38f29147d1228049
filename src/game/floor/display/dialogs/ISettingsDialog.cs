namespace Versewheel.Floor.Display.Dialogs;

/// <summary>The settings dialog as the screens that open it see it: it logs its taps as the screen's.</summary>
public interface ISettingsDialog
{
    void SetCurrentScreenName(string screenName);
}
