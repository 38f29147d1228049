using Versewheel.Engine.Hosting;

namespace ADSDKv3.Android.Java;

/// <summary>The SDK's listener of one placement, which it calls on threads of its own.</summary>
public interface IJavaBridgeListener : IBridgeListener
{
    void onADLoaded(string platform);

    void onADGroupLoaded(string platform);

    void onADShow(string platform);

    void onADClick(string platform);

    void onADClose(string platform);

    void onRewardedVideoCompleted(string platform);

    void onError(string platform, IJavaAdError error);
}
