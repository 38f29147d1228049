/*
 * Tests, loops over, merges and prints dictionaries. ForEach and AddRange change or read the
 * dictionary they are given and return that same one for chaining, logging a warning when there is
 * nothing to work on.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Dictionary helpers, to which a missing dictionary is an empty one.</summary>
public static class DictionaryExtension
{
    private const string Missing = "Dictionary is null";

    public static bool IsNullOrEmpty<K, V>([NotNullWhen(false)] this IDictionary<K, V>? d) => d is not { Count: > 0 };

    public static bool IsEmptyOrNull<K, V>([NotNullWhen(false)] this IDictionary<K, V>? d) => d.IsNullOrEmpty();

    public static bool IsNotNullAndEmpty<K, V>([NotNullWhen(true)] this IDictionary<K, V>? d) => !d.IsNullOrEmpty();

    public static bool IsNotEmptyAndNull<K, V>([NotNullWhen(true)] this IDictionary<K, V>? d) => !d.IsNullOrEmpty();

    [return: NotNullIfNotNull(nameof(d))]
    public static IDictionary<K, V>? ForEach<K, V>(this IDictionary<K, V>? d, Action<K, V> action)
    {
        // The one-argument lambda selects the sequence's ForEach. An action that adds a key to a
        // Dictionary makes that loop throw.
        if (d is null)
            Log.W(typeof(DictionaryExtension), Missing);
        else
            d.ForEach(entry => action(entry.Key, entry.Value));
        return d;
    }

    [return: NotNullIfNotNull(nameof(d))]
    public static IDictionary<K, V>? AddRange<K, V>(
        this IDictionary<K, V>? d, IDictionary<K, V>? sourceDic, bool isOverride = false)
    {
        // An empty source is treated like a missing one: a warning, and d comes back unchanged.
        if (d is null || sourceDic.IsNullOrEmpty())
        {
            Log.W(typeof(DictionaryExtension), Missing);
            return d;
        }

        foreach (var (key, value) in sourceDic)
        {
            // Keys already present win unless isOverride is set: {a: 1} with {a: 2, b: 3} gives
            // {a: 1, b: 3}, or {a: 2, b: 3} when overriding.
            if (isOverride || !d.ContainsKey(key))
                d[key] = value;
        }

        return d;
    }

    /// <summary>
    /// Entries print as pairs, for example {[a, 1],[b, 2]}.
    /// </summary>
    public static string ToCustomString<K, V>(this IDictionary<K, V>? d) =>
        d is null ? "{}" : $"{{{string.Join(',', d)}}}";
}
