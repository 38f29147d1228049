namespace BaseFramework;

/// <summary>
/// The language and country that the game runs in. With one language shipped, the device is not asked.
/// </summary>
public static class LocalUtil
{
    public static string GetLanguage(string defaultLanguage = "en") => defaultLanguage;

    public static string GetCountry(string defaultCountry = "us") => defaultCountry;
}
