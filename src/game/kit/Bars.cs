namespace Versewheel.Kit;

/// <summary>The looks of progress bars, sliders and scrollbars.</summary>
public static class Bars
{
    /// <summary>
    /// What a progress bar looks for on its node: a track, "ProgressImg" at 0 and, at will, "ProgressText".
    /// </summary>
    public static StageObject[] Parts(Color color, bool withText = true)
    {
        StageObject[] bar =
        [
            new Image(Surfaces.Track),
            new PillFill(Surfaces.Glossy(color)) { FillAmount = 0 }.At("ProgressImg", Place.Inset(4)),
        ];
        return withText ? [.. bar, new Label(TextStyles.Number.Sized(24).Light()).At("ProgressText", Place.Fill)] : bar;
    }

    public static Slider Slider(string name)
    {
        var knob = new Image(Surfaces.Raised(Palette.Gold, lip: 4)).At("Knob", Place.Center(48, 48));
        return new Slider(Axis.Horizontal, knob.Node).At(name, Place.Center(400, 72))
            .With(new HitArea(), new Image(Surfaces.Track).At("Track", Place.CenterRow(0, 18, margin: 12)), knob);
    }

    /// <summary>A thin bar for a vertical list on cream; give it a place about 28 wide beside the list.</summary>
    public static Scrollbar Scrollbar(ScrollView view)
    {
        var thumb = new Image(Shape.Circle, Palette.Bronze.WithAlpha(0.55f)).At("Thumb", Place.Center(8, 56));
        return new Scrollbar(view, thumb.Node).With(new HitArea(), thumb);
    }
}
