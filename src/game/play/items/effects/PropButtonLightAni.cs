namespace Versewheel.Play.Items.Effects;

/// <summary>The ring that suggests an item after wrong words.</summary>
public sealed class PropButtonLightAni : ButtonLight<PropButtonLightAni>;
