namespace BaseFramework.ThirdPlugin.Appsflyer;

/// <summary>Receives the attribution service's callbacks where they arrive as messages to a scene object.</summary>
public sealed class AppsflyerCallbackListenerIOS : Component
{
    public void onConversionDataReceived(string installDataJson) =>
        AppsFlyerUtil.OnDidReceiveConversionData(installDataJson);

    public void onConversionDataRequestFailure(string errorMsg) =>
        Log.E(this, "onConversionDataRequestFailure:" + errorMsg);
}
