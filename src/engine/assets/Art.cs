using Versewheel.Engine.Drawing;

namespace Versewheel.Engine.Assets;

/// <summary>The built-in sprites, named by folder and file: <c>Art.Get("icons/back")</c>.</summary>
public static class Art
{
    public const string Folder = "art/";

    public static Sprite? Get(string name) => Resources.Require<Picture>(Folder + name);
}
