namespace BaseFramework;

/// <summary>What a <see cref="ScreenFit"/> multiplies.</summary>
public enum FitType
{
    ChangeScale,
    ChangeSize,
    WidthScale,
    HeightScale,
    WidthSize,
    HeightSize,
}
