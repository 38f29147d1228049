namespace BaseFramework;

/// <summary>How the canvas departs from the design's proportions.</summary>
public enum StretchType
{
    None,
    Width,
    Height,
}
