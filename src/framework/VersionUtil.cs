namespace BaseFramework;

/// <summary>Dotted versions such as 1.6.0. A part that is missing or no number counts as 0.</summary>
public static class VersionUtil
{
    /// <summary>1 when <paramref name="a"/> is later, -1 when it is earlier, otherwise 0.</summary>
    public static int VerCompare(string a, string b)
    {
        string[] left = a.Split('.');
        string[] right = b.Split('.');
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            int order =
                CoverStringToInt(left.ElementAtOrDefault(i)).CompareTo(CoverStringToInt(right.ElementAtOrDefault(i)));
            if (order != 0)
                return order;
        }

        return 0;
    }

    public static string AddVersion(string version, int amount, int index)
    {
        string[] parts = version.Split('.');
        if (index < 0 || index >= parts.Length)
            return version;

        parts[index] = "{0}".Format(CoverStringToInt(parts[index]) + amount);
        return string.Join('.', parts);
    }

    public static int CoverStringToInt(string? text) => text.ToInt();
}
