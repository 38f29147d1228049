/*
 * Receives the outcome of the SDK's init call, either plain success or an error object with code
 * and message.
 */
using Versewheel.Engine.Hosting;

namespace ADSDKv3.Android.Java;

public interface IJavaInitListener : IBridgeListener
{
    void onSuccess();

    void onError(IJavaAdError error);
}
