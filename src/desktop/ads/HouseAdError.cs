/*
 * Holds the failures that HouseAdService hands to init and ad listeners as shared, immutable pairs
 * of code and message, read through the getters of IJavaAdError.
 */
using ADSDKv3.Android.Java;

namespace Versewheel.Desktop.Ads;

internal sealed record HouseAdError(int Code, string Msg) : IJavaAdError
{
    public static readonly HouseAdError InitFail = new(1001, "adsdk init fail");
    public static readonly HouseAdError InvalidAd = new(1100, "try to show an invalid ad");
    public static readonly HouseAdError NoFill = new(1200, "no fill");
    public static readonly HouseAdError NoValidAdunit = new(1303, "no valid adUnit to show");

    public int getCode() => Code;

    public string getMsg() => Msg;
}
