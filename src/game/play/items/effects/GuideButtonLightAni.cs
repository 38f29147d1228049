namespace Versewheel.Play.Items;

/// <summary>The ring on a button that a tutorial introduces.</summary>
public sealed class GuideButtonLightAni : ButtonLight<GuideButtonLightAni>;
