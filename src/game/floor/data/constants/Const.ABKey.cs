namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Keys of the remote A/B configuration and of the stored plans.</summary>
    public static class ABKey
    {
        public const string SURVEY_CONFIG = "surveyConfig";
        public const string THEME_PLAN = "themelevel";
        public const string THEME_LEVEL_PLAN = "1.5.0test";
        public const string GIFT_FREE = "freegift";
        public const string LEVEL_CONFIG = "test_level";
        public const string QUILLMERES_PLAN = "quillmeres171";
    }
}
