/*
 * Names two banner positions; BOTTOM, being 0, is the default value.
 */
namespace ADSDKv3.Common;

public enum BannerPosition
{
    BOTTOM = 0,
    TOP = 1,
}
