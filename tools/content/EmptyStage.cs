/*
 * Builds a headless host over the repository's own folders and starts a Stage on it, with seed 0,
 * settings read from their source file rather than the baked output, and a service bridge that
 * answers null to each call.
 */
using Versewheel.Content.Baking;
using Versewheel.Engine;
using Versewheel.Engine.Hosting;

namespace Versewheel.Content;

/// <summary>A launch with the baked content and no scene, on which the game's own loaders can run.</summary>
public static class EmptyStage
{
    public static Stage Launch(ContentTree tree)
    {
        var host = new Host
        {
            Clock = TimeProvider.System,
            Seed = 0,
            DataFolder = tree.PathOf("artifacts/check"),
            ContentFolder = tree.Output,
            Settings = new SettingSheet(File.ReadAllText(tree.PathOf("content/settings/AppSetting.json"))),
            Bridge = new NoServices(),
            Network = new SteppedNetwork(),
            Background = new SteppedBackground(),
            IsHeadless = true,
        };
        // The with expression copies the definition, so the game's shared one keeps its first
        // scene.
        return new Stage(host, VersewheelGame.Definition with { FirstScene = null });
    }

    private sealed class NoServices : IServiceBridge
    {
        public object? Call(string className, string method, params object?[] args) => null;
    }
}
