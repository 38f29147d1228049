/*
 * Turns an enum value into its number, so BannerSize.HEIGHT_MEDIUM gives 90.
 */
namespace ADSDKv3.Common;

public static class ExtendEnum
{
    public static int ToInt<T>(this T value)
        where T : struct, Enum => Convert.ToInt32(value, System.Globalization.CultureInfo.InvariantCulture);
}
