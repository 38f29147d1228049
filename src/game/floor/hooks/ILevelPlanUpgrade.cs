namespace Versewheel.Floor.Hooks;

/// <summary>Carries the player's place over to the level plan of a new version, before the version is stored.</summary>
public interface ILevelPlanUpgrade
{
    void BeforeUpgrade(string olderLevelPlan);
}
