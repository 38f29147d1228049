namespace Versewheel.Kit;

/// <summary>Pictures that keep their proportions in whatever place they are given.</summary>
public static class Icons
{
    /// <summary>A line icon of the "icons" folder; cream unless another colour is given.</summary>
    public static Image Line(string name, Color? color = null) =>
        new(Art.Get($"icons/{name}"), color ?? Palette.Cream) { KeepsAspect = true };

    /// <summary>A painted sprite, such as "ui/coin"; none for null, to be filled in later.</summary>
    public static Image Painted(string? path) => new(path is null ? null : Art.Get(path)) { KeepsAspect = true };

    /// <summary>A ring that turns while something loads.</summary>
    public static Image Spinner(Color? color = null) =>
        new Image(Art.Get("ui/spinner"), color ?? Palette.Violet)
            .At("Spinner", Place.Center(80, 80))
            .With(new Spin(-300));
}
