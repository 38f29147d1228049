namespace Versewheel.Floor.Hooks;

/// <summary>The level map while it is showing.</summary>
public interface ILevelMap
{
    void GotoLastLevel();
}
