namespace Versewheel.Floor.Data.Constants;

/// <summary>Names and numbers that scenes, content, saved games and services agree on.</summary>
public static partial class Const
{
    /// <summary>The names that scenes are registered and loaded by.</summary>
    public static class Scene
    {
        public const string FIRST_SCENE = "FirstScene";
        public const string LEVEL = "Level";
        public const string GAME = "Game";
        public const string DAILY_CHALLENGE = "DailyChallenge";
        public const string DOWNLOAD = "Download";
        public const string PROFILE = "Profile";
        public const string TOURNAMENT = "Tournament";
    }
}
