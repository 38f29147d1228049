namespace Versewheel.Play.Items.Effects;

/// <summary>The ring on a button that a tutorial introduces.</summary>
public sealed class GuideButtonLightAni : ButtonLight<GuideButtonLightAni>;
