namespace Versewheel.Floor.Records;

/// <summary>Someone in the tourney's table: a rival or the player.</summary>
public interface IRankable
{
    string Id { get; set; }

    float Score { get; set; }

    string Name { get; set; }

    string AvatarName { get; set; }

    /// <summary>The score without its fraction.</summary>
    int ShowScore { get; }
}
