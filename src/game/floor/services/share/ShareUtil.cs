namespace GameUtil;

/// <summary>The bridge to the share sheet. Each call answers whether the sheet took it.</summary>
public static class ShareUtil
{
    private const string JavaClass = "com.halvane.util.share.ShareUtil";

    public static bool ShareImage(
        string imagePath, string text = "", string subject = "", string title = "", string dialogTitle = "") =>
        Bridge.Call<bool>(
            JavaClass, "share", AndroidNative.currentActivity, imagePath, text, subject, title, dialogTitle);

    public static bool ShareText(string text, string url, string subject, string title, string dialogTitle) =>
        Bridge.Call<bool>(JavaClass, "share", AndroidNative.currentActivity, text + url, subject, title, dialogTitle);
}
