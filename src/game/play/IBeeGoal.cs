namespace Versewheel.Play;

/// <summary>A play screen whose collected bees fly to a goal of their own.</summary>
public interface IBeeGoal
{
    Vector2 GetBeeEndPosition();
}
