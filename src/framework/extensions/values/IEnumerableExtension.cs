/*
 * Runs an action on each item and returns the sequence itself, so a lazy one is evaluated again
 * when the caller enumerates the result.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>A loop over any sequence, as an expression.</summary>
public static class IEnumerableExtension
{
    [return: NotNullIfNotNull(nameof(sequence))]
    public static IEnumerable<T>? ForEach<T>(this IEnumerable<T>? sequence, Action<T> action)
    {
        if (sequence is null)
            Log.W(typeof(IEnumerableExtension), "IEnumerable is null!");
        foreach (var item in sequence ?? [])
            action(item);
        return sequence;
    }
}
