/*
 * Builds one page whose controls each pose a case for the hosts: plain ones, an invisible and an
 * off-screen label, a pad wholly covered and one partly covered. The count lives in Prefs alone:
 * Add and Roll write it there and Update reads it back into the label, so a seeded or reloaded
 * value shows without further wiring.
 */
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Playtest;

/// <summary>
/// A tiny game for testing the hosts: a counter that is saved, and controls that can and cannot be reached.
/// </summary>
[SceneTemplate("Practice")]
public sealed class PracticeScene : Component, ITemplate
{
    private static readonly TextStyle Style = new("fonts/OpenSans-Regular", 30, Color.White);

    private readonly Label _count = new(Style);

    public static GameDefinition Definition { get; } =
        new(TemplateList.Catalog(), ["Default"], "Practice");

    /// <summary>
    /// Cover comes last and spans 0 to 300 across, hiding all of Covered (0 to 100) but leaving
    /// HalfCovered (100 to 400) a free strip from 300.
    /// </summary>
    public Node Build() => new("Practice")
    {
        new Node("Page", Place.Fill)
        {
            this,
            _count.At(Place.Center(400, 60)),
            new Label(Style, "Faded") { Alpha = 0 }.At(Place.Center(400, 60)),
            new Label(Style, "Away").At(Place.Center(2000, 0, 400, 60)),
            Pad("Add", Place.TopLeft(100, -50, 200, 100), () => Prefs.SetInt("count", Prefs.GetInt("count") + 1)),
            Pad("Roll", Place.TopRight(-100, -50, 200, 100), () => Prefs.SetInt("count", Rng.Range(0, 1_000_000))),
            Pad("Covered", Place.BottomLeft(50, 50, 100, 100), () => { }),
            Pad(
                "HalfCovered",
                Place.BottomLeft(250, 50, 300, 100),
                () => throw new InvalidOperationException("Broken")),
            new Image(Color.Black) { IsHitTarget = true }.At("Cover", Place.BottomLeft(150, 50, 300, 100)),
        },
    };

    protected internal override void Update() => _count.Text = $"<b>{Prefs.GetInt("count")}</b> at {Clock.Now:HH:mm}";

    /// <summary>
    /// The image makes the pad something a pointer can hit, and the Clicker beside it turns the
    /// click into the action.
    /// </summary>
    private static Node Pad(string name, Place place, Action click) =>
        new(name, place) { new Image(Color.White) { IsHitTarget = true }, new Clicker(click) };

    private sealed class Clicker(Action click) : Component, IClickHandler
    {
        public void OnPointerClick(PointerEvent pointer) => click();
    }
}
