using System.Globalization;

namespace BaseFramework;

/// <summary>Byte counts as a player reads them.</summary>
public static class ByteUtil
{
    private const int Step = 1024;

    private static readonly string[] Units = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>In the unit that keeps the amount below 1000, and in the device's number format.</summary>
    public static string SizeSuffix(long value, int decimalPlaces = 1)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(decimalPlaces);
        return value < 0 ? "-" + Describe(-(decimal)value, 1) : Describe(value, decimalPlaces);
    }

    private static string Describe(decimal amount, int decimalPlaces)
    {
        int unit = 0;
        for (; Math.Round(amount, decimalPlaces) >= 1000; unit++)
            amount /= Step;
        return $"{amount.ToString($"N{decimalPlaces}", CultureInfo.CurrentCulture)} {Units[unit]}";
    }
}
