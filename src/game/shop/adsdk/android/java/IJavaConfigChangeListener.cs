/*
 * Receives each ad configuration from the SDK as text, with a flag that tells a local one from a
 * remote one.
 */
using Versewheel.Engine.Hosting;

namespace ADSDKv3.Android.Java;

public interface IJavaConfigChangeListener : IBridgeListener
{
    void change(bool isLocal, string config);
}
