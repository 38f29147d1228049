namespace Versewheel.Floor.Display;

/// <summary>The camera's switch for lens flares: a backdrop shows its flare only while this is enabled.</summary>
public sealed class FlareLayer : Component;
