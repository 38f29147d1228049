/*
 * Puts a clickable pad and a click counter in a window, and reports input on standard output. The
 * component sits in its own node tree, so Update runs each frame and prints typed text and keys,
 * while the pad's button calls Count.
 */
using Versewheel.Engine.Hosting;
using Versewheel.Playtest.Bench;

namespace Versewheel.Playtest.Testcard;

/// <summary>
/// A scene that prints each input it hears, so that a script can tell what the real window delivered.
/// </summary>
[SceneTemplate(nameof(TestCard))]
public sealed class TestCard : Component, ITemplate
{
    private readonly Label _count = new(TextStyles.Display.Light(), "0");
    private int _clicks;

    public static GameDefinition Definition { get; } =
        new(TemplateList.Catalog(), ["Default"], nameof(TestCard));

    public Node Build() => new(nameof(TestCard))
    {
        SyntheticScreen.Backdrop(),
        new Node("Card", Place.Fill)
        {
            this,
            new Image(Color.Hex(0xFF8000)) { IsHitTarget = true }
                .At("Pad", Place.Center(360, 360))
                .With(new Button(Count)),
            _count.At(Place.Center(0, 100, 300, 100)),
        },
    };

    protected override void Update()
    {
        // Claims the text input again on each frame, so that typed text keeps arriving here.
        Input.TextTarget = this;
        if (Input.Typed.Length > 0)
            Console.WriteLine($"text {Input.Typed}");
        if (Input.Key != Key.None)
            Console.WriteLine($"key {Input.Key}");
        // Printed once, on frame 2, so a script can wait for it before sending input.
        if (Time.Frame == 2)
            Console.WriteLine("ready");
    }

    private void Count()
    {
        // Counts before printing, so the first click shows and prints 1.
        _count.Text = $"{++_clicks}";
        Console.WriteLine($"click {_clicks}");
    }
}
