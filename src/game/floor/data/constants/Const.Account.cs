namespace Versewheel.Floor.Data.Constants;

public static partial class Const
{
    /// <summary>Service account identifiers. They belong to a deployment, so none is built in.</summary>
    public static class Account
    {
        public const string APPSFLYER_KEY = "";
        public const string APPSFLYER_ID = "";
        public const string FACEBOOK_ANDROID = "";
        public const string FACEBOOK_IOS = "";
        public const string BUGLY_ANDROID = "";
        public const string BUGLY_IOS = "";
    }
}
