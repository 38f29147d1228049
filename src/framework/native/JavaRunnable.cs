using Versewheel.Engine.Hosting;

namespace BaseFramework;

/// <summary>A Java runnable, as handed to the activity's <c>runOnUiThread</c>.</summary>
public sealed class JavaRunnable(Action action) : IBridgeListener
{
    public string JavaClassName => "java.lang.Runnable";

    public void run() => action();
}
