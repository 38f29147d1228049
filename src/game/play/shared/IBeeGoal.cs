namespace Versewheel.Play.Shared;

/// <summary>A play screen whose collected bees count toward a goal of its own, and fly to it.</summary>
public interface IBeeGoal
{
    /// <summary>Takes a bee off its cell, and counts it when it flies.</summary>
    void CatchBee(bool flies);

    Vector2 GetBeeEndPosition();
}
