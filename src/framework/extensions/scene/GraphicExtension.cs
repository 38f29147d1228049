/*
 * Sets a graphic's colour whole or one channel at a time. The channel methods read the present
 * colour, replace one part through ColorExtension and hand the result to Color, which writes it
 * back if the graphic exists.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>A graphic's colour, chainable and safe on a missing one.</summary>
public static class GraphicExtension
{
    [return: NotNullIfNotNull(nameof(self))]
    public static T? Color<T>(this T? self, Color color)
        where T : Graphic => self.IfExists(graphic => graphic.Color = color);

    /// <summary>
    /// Colours are values, so the changed copy must be assigned back: (0.2, 0.4, 0.6, 1) with 0.5
    /// becomes (0.2, 0.4, 0.6, 0.5).
    /// </summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static T? ColorAlpha<T>(this T? self, float value)
        where T : Graphic => self?.Color(self.Color.NewA(value));

    [return: NotNullIfNotNull(nameof(self))]
    public static T? ColorRed<T>(this T? self, float value)
        where T : Graphic => self?.Color(self.Color.NewR(value));

    [return: NotNullIfNotNull(nameof(self))]
    public static T? ColorGreen<T>(this T? self, float value)
        where T : Graphic => self?.Color(self.Color.NewG(value));

    [return: NotNullIfNotNull(nameof(self))]
    public static T? ColorBlue<T>(this T? self, float value)
        where T : Graphic => self?.Color(self.Color.NewB(value));
}
