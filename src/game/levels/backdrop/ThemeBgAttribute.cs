namespace Versewheel.Levels.Backdrop;

/// <summary>Registers the background of a painted place under that name, in a bundle of its own.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class ThemeBgAttribute(string place) : TemplateAssetAttribute("themebg/" + place, place);
