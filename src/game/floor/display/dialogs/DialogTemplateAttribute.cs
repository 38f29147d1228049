namespace Versewheel.Floor.Display.Dialogs;

/// <summary>Registers a template as the dialog that <see cref="DialogManager"/> opens by this name.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class DialogTemplateAttribute(string name)
    : TemplateAssetAttribute(DialogManager.GetAssetPath(name), DialogManager.GetAssetName(name));
