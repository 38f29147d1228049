using ADSDKv3.Common;

namespace Versewheel.Shop.Ads;

/// <summary>Hears the SDK's start. A failed start is only logged: no retry, and nothing loads in this run.</summary>
public sealed class ADLoadConfig : IInitListener
{
    public void OnSuccess()
    {
        AdLog.Log("ADSDK Init Success");
        GameAdManager.InitFinished();
    }

    public void OnError(AdError error) => AdLog.Log("ADSDK Init Error{0}", error.Msg);
}
