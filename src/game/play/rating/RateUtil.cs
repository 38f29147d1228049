using System.Globalization;
using ABTest;
using Versewheel.Engine.Net;

namespace Versewheel.Play.Rating;

/// <summary>The game's store page, and the feedback upload that nothing uses.</summary>
public static class RateUtil
{
    /// <summary>A desktop has no store app, so it also opens the web address that the settings give, if any.</summary>
    public static void RateGame()
    {
        Device.OpenLink("market://details?id=" + Device.PackageId);
        if (Settings.GetString("storeUrl") is { Length: > 0 } page)
            Device.OpenLink(page);
    }

    public static void Feedback(string text, int star, string levelName)
    {
        if (ABTestSetting.ServiceUrl.Length == 0)
            return;

        Dictionary<string, string> form = new()
        {
            ["app"] = Device.PackageId,
            ["feedback"] = $"{text} --- {levelName}",
        };
        if (star > 0)
            form["star"] = $"{star}";
        form["version"] = Device.AppVersion;
        form["today"] = Clock.Now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        form["device_brand"] = Device.Model;
        new WebRequest(ABTestSetting.ServiceUrl + "/feedback") { Form = form }.Send();
    }
}
