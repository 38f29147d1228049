namespace Versewheel.Floor.Hooks;

/// <summary>The badges' entry points that their reporters call directly, as they happen.</summary>
public interface IAchievementReports
{
    void OnComboEvent(bool clean);

    void OnCardEvent();

    void OnShareCard();
}
