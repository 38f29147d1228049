using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>An image's fill, chainable and safe on a missing one.</summary>
public static class ImageExtension
{
    [return: NotNullIfNotNull(nameof(self))]
    public static Image? FillAmount(this Image? self, float fillAmount) =>
        self.IfExists(image => image.FillAmount = fillAmount);
}
