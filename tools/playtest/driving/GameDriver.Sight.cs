using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using BaseFramework.UI;
using Versewheel.Engine.Rendering;
using Versewheel.Scenes.Map;
using Versewheel.Verses.Cards;

namespace Versewheel.Playtest.Driving;

public sealed partial class GameDriver
{
    /// <summary>Game seconds that a wait lasts before it fails, unless it is told otherwise.</summary>
    public const double Patience = 20;

    public string SceneName => Scene.Name;

    /// <summary>The open dialogs, by the names they were opened with.</summary>
    public List<string> Dialogs => [.. Shown
        .SelectMany(root => root.All<Dialog>())
        .Select(dialog => dialog.dialogName.Length > 0 ? dialog.dialogName : dialog.Node.Name)
        .Select(name => name.EndsWith(nameof(Dialog), StringComparison.Ordinal)
            ? name[..^nameof(Dialog).Length]
            : name)];

    /// <summary>
    /// The envelope card shown over the level map, which is no dialog: "EnvelopeCard", or "EnvelopeCardGuide" for the
    /// first envelope's card that shows how an envelope opens.
    /// </summary>
    public List<string> Cards => [.. Shown
        .SelectMany(root => root.All<CardPanel>())
        .Select(panel => panel.Node.All<EnvelopCardGuide>().Any() ? "EnvelopeCardGuide" : "EnvelopeCard")];

    /// <summary>The global input switch.</summary>
    public bool IsInputOn => Input.Enabled;

    /// <summary>The texts on the screen, from back to front.</summary>
    public List<string> Texts => IsRunning
        ? [.. Survey.Visible<Label>().Select(label => label.PlainText).Where(text => text.Length > 0)]
        : [];

    /// <summary>The controls that a tap would reach now, from back to front.</summary>
    public List<Control> Controls => IsRunning
        ? [.. Survey.Controls().Select(found => new Control(found.Control, found.Point))]
        : [];

    /// <summary>The clips started since this list was last cleared.</summary>
    public List<string> Sounds { get; } = [];

    /// <summary>The errors and exceptions reported since this list was last cleared.</summary>
    public List<string> Errors { get; } = [];

    /// <summary>Every logged call across the service bridge: objects of "class", "method" and "args".</summary>
    public List<JsonNode> ServiceCalls => Path.Combine(DataFolder, "services.jsonl") is var log && File.Exists(log)
        ? [.. File.ReadLines(log).Select(line => JsonNode.Parse(line)!)]
        : [];

    /// <summary>The first reachable control of a name, or null.</summary>
    public Control? Find(string name) => Controls.Find(control => control.IsCalled(name));

    public bool Shows(string text) => Texts.Exists(shown => shown.Contains(text));

    /// <summary>Steps until a condition holds. The time-out counts frames, so a slow machine cannot fail it.</summary>
    public void WaitUntil(
        Func<bool> condition,
        double seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (int left = FramesIn(seconds); !condition(); left--)
        {
            if (left <= 0 || !IsRunning)
                throw new PlaytestException($"Waited {seconds} s in vain for {what}.\n{Describe()}");
            Frames();
        }
    }

    /// <summary>Waits until a scene is shown and takes input.</summary>
    public void WaitForScene(string name) => WaitUntil(() => SceneName == name && IsInputOn, what: $"the scene {name}");

    public void WaitForDialog(string name) => WaitUntil(() => Dialogs.Contains(name), what: $"the dialog {name}");

    /// <summary>Writes the screen as a PNG. Nothing else that the driver does draws.</summary>
    public void Shot(string file)
    {
        using var capture = Capture.OfScreen();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, capture.ToPng());
    }

    /// <summary>Where the game stands, for the message of a failure.</summary>
    public string Describe() => _stage is null ? "The game has not been launched." : string.Join('\n', [
        $"scene: {SceneName}, input {(IsInputOn ? "on" : "off")}{(IsRunning ? "" : ", closed")}",
        $"dialogs: {string.Join(", ", Dialogs)}",
        $"controls: {string.Join(", ", Controls.Select(control => control.Name))}",
        $"texts: {string.Join(" | ", Texts)}",
        .. Errors.Distinct().Take(3)]);

    /// <summary>Fails if the game has reported an error, or shows a text that nobody tried to fill.</summary>
    public void ExpectNoErrors()
    {
        if (IsRunning)
        {
            Errors.AddRange(
                Texts.Where(text => text.Match(@"\{\d")).Select(text => $"A placeholder is showing: {text}"));
        }

        if (Errors.Count > 0)
            throw new PlaytestException(string.Join('\n', Errors.Distinct().Take(10)));
    }

    // A game that has closed shows nothing, and its assets, fonts among them, have closed with it.
    private IEnumerable<Node> Shown => IsRunning ? Stage.Roots : [];

    private void Record(ConsoleEntry entry)
    {
        lock (Errors)
        {
            if (entry.Level >= ConsoleLevel.Error && IsRunning)
                Errors.Add(entry.ToString());
        }
    }
}
