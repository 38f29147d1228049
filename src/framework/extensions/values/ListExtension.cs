using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace BaseFramework;

/// <summary>List helpers, to which a missing list is an empty one.</summary>
public static class ListExtension
{
    [OverloadResolutionPriority(1)]
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is not { Count: > 0 };

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyList<T>? list) => list is not { Count: > 0 };

    public static bool IsNotNullAndEmpty<T>([NotNullWhen(true)] this IList<T>? list) => list is { Count: > 0 };

    public static bool Any<T>([NotNullWhen(true)] this IList<T>? list) => list is { Count: > 0 };

    /// <summary>Also visits the items that the action appends.</summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? ForEach<T>(this IList<T>? list, Action<int, T> action)
    {
        for (int i = 0; i < list?.Count; i++)
            action(i, list[i]);
        return list;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? ForEachReverse<T>(this IList<T>? list, Action<T> action) =>
        list.ForEachReverse((_, item) => action(item));

    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? ForEachReverse<T>(this IList<T>? list, Action<int, T> action)
    {
        if (list is null)
            return null;

        for (int i = list.Count - 1; i >= 0; i--)
            action(i, list[i]);
        return list;
    }

    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? Swap<T>(this IList<T>? list, int x, int y)
    {
        if (list.Has(x) && list.Has(y))
            (list[x], list[y]) = (list[y], list[x]);
        return list;
    }

    /// <summary>
    /// Swaps each of the first <paramref name="count"/> items, or all for -1, with any item. Not every order is
    /// equally likely, and the game's odds are tuned to that.
    /// </summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? Shuffle<T>(this IList<T>? list, int count = -1)
    {
        if (list is null)
            return null;

        for (int i = (count == -1 ? list.Count : count) - 1; i >= 0; i--)
            list.Swap(i, Rng.Range(0, list.Count));
        return list;
    }

    public static T? GetRandomItem<T>(this IList<T>? list) => list.Any() ? list[Rng.Range(0, list.Count)] : default;

    public static T? RemoveFirst<T>(this IList<T>? list) => list.Any() ? list.TakeAt(0) : default;

    public static T? RemoveLast<T>(this IList<T>? list) => list.Any() ? list.TakeAt(list.Count - 1) : default;

    /// <summary>
    /// Moves the item at <paramref name="newPos"/> to just before the one at <paramref name="oldPos"/>.
    /// </summary>
    [return: NotNullIfNotNull(nameof(list))]
    public static IList<T>? ChangeRank<T>(this IList<T>? list, int oldPos, int newPos)
    {
        if (list.Has(oldPos) && list.Has(newPos) && oldPos != newPos)
            list.Insert(newPos < oldPos ? oldPos - 1 : oldPos, list.TakeAt(newPos));
        return list;
    }

    /// <summary>Swaps the item into that position, unless an equal one is there.</summary>
    public static void KeepItemInIndex<T>(this IList<T>? list, T keepItem, int keepIndex)
    {
        if (keepItem is not null && list.Has(keepIndex) && !keepItem.Equals(list[keepIndex]))
            list.Swap(list.IndexOf(keepItem), keepIndex);
    }

    private static bool Has<T>([NotNullWhen(true)] this IList<T>? list, int index) => index >= 0 && index < list?.Count;

    private static T TakeAt<T>(this IList<T> list, int index)
    {
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
