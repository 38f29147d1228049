namespace ADSDKv3.Common;

/// <summary>A banner's height in units.</summary>
public enum BannerSize
{
    HEIGHT_SMALL = 50,
    HEIGHT_MEDIUM = 90,
    HEIGHT_LARGE = 250,
}
