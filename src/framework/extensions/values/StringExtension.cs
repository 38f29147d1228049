using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace BaseFramework;

/// <summary>Text helpers in the invariant culture. A missing text is no error.</summary>
public static class StringExtension
{
    private static CultureInfo Invariant => CultureInfo.InvariantCulture;

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? s) => string.IsNullOrEmpty(s);

    public static bool IsNotNullAndEmpty([NotNullWhen(true)] this string? s) => !string.IsNullOrEmpty(s);

    public static bool Any([NotNullWhen(true)] this string? s) => !string.IsNullOrEmpty(s);

    /// <summary>Fills the placeholders. A format that cannot be filled comes back as it is.</summary>
    [return: NotNullIfNotNull(nameof(format))]
    public static string? Format(this string? format, params object?[]? args)
    {
        if (format.IsNullOrEmpty())
            return format;
        if (args.IsNullOrEmpty())
            return Placeholders.Unfilled(format, 0);

        try
        {
            return string.Format(Invariant, format, args);
        }
        catch (Exception)
        {
            return Placeholders.Unfilled(format, args.Length);
        }
    }

    [return: NotNullIfNotNull(nameof(s))]
    public static string? UppercaseFirst(this string? s) =>
        s.IsNullOrEmpty() ? s : char.ToUpperInvariant(s[0]) + s[1..];

    [return: NotNullIfNotNull(nameof(s))]
    public static string? LowercaseFirst(this string? s) =>
        s.IsNullOrEmpty() ? s : char.ToLowerInvariant(s[0]) + s[1..];

    public static StringBuilder Append(this string? s, string? t) => new StringBuilder(s).Append(t);

    public static StringBuilder AppendFormat(this string? s, string format, params object?[] args) =>
        s.Append(format.Format(args));

    public static string AddPrefix(this string? s, object? prefix) => Convert.ToString(prefix, Invariant) + s;

    public static string AddSuffix(this string? s, object? suffix) => s + Convert.ToString(suffix, Invariant);

    public static string Join(this string? s, string? target, string? split = null) => s + split + target;

    public static bool EqualsIgnoreCase(this string? s, string? t) =>
        s is not null && t is not null && s.Equals(t, StringComparison.OrdinalIgnoreCase);

    public static bool StartsWithIgnoreCase(this string? s, string? t) =>
        s is not null && t is not null && s.StartsWith(t, StringComparison.OrdinalIgnoreCase);

    public static bool EndsWithIgnoreCase(this string? s, string? t) =>
        s is not null && t is not null && s.EndsWith(t, StringComparison.OrdinalIgnoreCase);

    [return: NotNullIfNotNull(nameof(s))]
    public static string? ReplaceIgnoreCase(this string? s, char oldChar, char newChar) =>
        s?.Replace(char.ToLowerInvariant(oldChar), newChar).Replace(char.ToUpperInvariant(oldChar), newChar);

    /// <summary>Replaces the all-upper and the all-lower form; mixed case stays.</summary>
    [return: NotNullIfNotNull(nameof(s))]
    public static string? ReplaceIgnoreCase(this string? s, string? oldValue, string? newValue) =>
        oldValue is null || newValue is null
            ? s
            : s?.Replace(oldValue.ToUpperInvariant(), newValue).Replace(oldValue.ToLowerInvariant(), newValue);

    public static int ToInt(this string? s, int defaultValue = 0) =>
        int.TryParse(s, Invariant, out int value) ? value : defaultValue;

    public static float ToFloat(this string? s, float defaultValue = 0) =>
        float.TryParse(s, Invariant, out float value) ? value : defaultValue;

    public static bool IsDateTime(this string? s, string dateFormat) =>
        DateTime.TryParseExact(s, dateFormat, Invariant, DateTimeStyles.None, out _);

    public static DateTime ToDateTime(this string? s, DateTime defaultValue = default) =>
        DateTime.TryParse(s, Invariant, out var value) ? value : defaultValue;

    [return: NotNullIfNotNull(nameof(s))]
    public static string? Reverse(this string? s) => s is null ? null : string.Concat(Enumerable.Reverse(s));

    public static bool Match(this string? s, [StringSyntax(StringSyntaxAttribute.Regex)] string pattern) =>
        s is not null && Regex.IsMatch(s, pattern);

    public static string Cut(this string? s, int length) => s is null ? "" : s[..Math.Clamp(length, 0, s.Length)];

    public static string CutLast(this string? s, int length) => s is null ? "" : s[^Math.Clamp(length, 0, s.Length)..];

    public static bool HasChinese(this string? s) => s.AsSpan().ContainsAnyInRange('\u4e00', '\u9fa5');

    [return: NotNullIfNotNull(nameof(s))]
    public static string? RemoveString(this string? s, params string[] targets) =>
        targets.Aggregate(s, (rest, target) => rest?.Replace(target, ""));

    public static T[] SplitTo<T>(this string? s, params char[] separators) =>
        s.SplitTo<T>(StringSplitOptions.None, separators);

    public static T[] SplitTo<T>(this string? s, StringSplitOptions options, params char[] separators) =>
        Array.ConvertAll(
            s?.Split(separators, options) ?? [], piece => (T)Convert.ChangeType(piece, typeof(T), Invariant));
}
