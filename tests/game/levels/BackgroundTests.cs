/*
 * Caches the backgrounds of themes 1 to 4, which pushes theme 1 out, and checks that a picture
 * nothing shows can then be collected while one shown at home stays the same loaded object.
 */
using System.Runtime.CompilerServices;
using Versewheel.Levels.Backdrop;
using Versewheel.Playtest.Driving;

namespace Versewheel.Tests.Levels;

public sealed class BackgroundTests : GameTest
{
    [Fact]
    public void ABackgroundLeavingTheCacheLetsGoOfThePicturesThatNothingShowsAndKeepsThoseOnScreen()
    {
        Game.Returning().LaunchToHome();
        var shown = Resources.Load<Picture>("scenery/home/far");
        var unshown = TakeWeakly("scenery/dunes/far");
        var backgrounds = ThemeBgManager.instance;

        for (int theme = 1; theme <= 4; theme++)
            backgrounds.CacheSceneTheme(theme);
        Game.WaitUntil(() => backgrounds.InCache(backgrounds.GetTheme(4)));
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(unshown.IsAlive);
        Assert.Same(shown, Resources.Load<Picture>("scenery/home/far"));
        Assert.False(backgrounds.InCache(backgrounds.GetTheme(1)));
    }

    /// <summary>
    /// Kept out of line so that the only strong reference made here ends with this frame; inlined,
    /// it could linger in the test's frame and keep the picture alive through the collection.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference TakeWeakly(string path) => new(Resources.Load<Picture>(path));
}
