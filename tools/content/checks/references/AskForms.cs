namespace Versewheel.Content.Checks.References;

/// <summary>
/// The calls through which the game's code asks for content, and which of their arguments names what.
/// </summary>
public static class AskForms
{
    /// <summary>A call's receiver as written, its method, and each argument that names something.</summary>
    public static readonly IReadOnlyList<(string Receiver, string[] Methods, Argument[] Arguments)> Calls =
    [
        ("Art", ["Get"], [new(0, "name", AskKind.Picture, "art/")]),
        ("Icons", ["Line"], [new(0, "name", AskKind.Picture, "art/icons/")]),
        ("Icons", ["Painted"], [new(0, "path", AskKind.Picture, "art/")]),
        ("Buttons", ["Primary", "Secondary", "Quiet"],
            [new(1, "key", AskKind.Text, Raw: true), new(3, "icon", AskKind.Picture, "art/icons/")]),
        ("Buttons", ["Pill"], [new(1, "key", AskKind.Text, Raw: true), new(4, "icon", AskKind.Picture, "art/icons/")]),
        ("Buttons", ["Glass", "Round"], [new(1, "icon", AskKind.Picture, "art/icons/")]),
        ("Labels", ["Of"], [new(1, "key", AskKind.Text, Raw: true)]),
        ("Localization", ["Text"], [new(0, "key", AskKind.Text, Fills: true)]),
        ("Localization.instance", ["GetText"], [new(0, "key", AskKind.Text)]),
        ("SoundManager.instance", ["Play"], [new(0, "clipName", AskKind.Sound)]),
        ("MusicManager.instance", ["Play"], [new(0, "clipName", AskKind.Music)]),
        ("DialogManager.instance", ["Open"], [new(0, "name", AskKind.Template, Within: Dialogs)]),
        ("ResourcesManager.instance", ["Load<Template>"], [new(0, "name", AskKind.Template)]),
        ("MapPieces", ["Spawn"], [new(0, "name", AskKind.Template)]),
    ];

    /// <summary>The classes whose construction names something.</summary>
    public static readonly IReadOnlyDictionary<string, Argument[]> Creations = new Dictionary<string, Argument[]>
    {
        ["LocalizationText"] = [new(0, "key", AskKind.Text, Raw: true)],
        ["RigPlayer"] = [new(0, "name", AskKind.Rig), new(1, "looping", AskKind.Animation)],
    };

    /// <summary>The methods of a rig's player that name one of its animations.</summary>
    public static readonly string[] RigCalls = ["Play", "Queue"];

    /// <summary>Stands for the bundle of a dialog, which its name decides.</summary>
    public const string Dialogs = "dialog";

    /// <param name="Fills">Whether the arguments after it fill the text's placeholders.</param>
    /// <param name="Raw">Whether the text is shown as it stands, so that it can have no placeholder.</param>
    public sealed record Argument(
        int Index,
        string Name,
        AskKind Kind,
        string Prefix = "",
        bool Fills = false,
        bool Raw = false,
        string? Within = null);
}
