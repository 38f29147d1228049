/*
 * Tests one- and two-dimensional arrays for content, visits a grid cell by cell and copies an
 * array. The tests accept null and tell the compiler what they prove about it, so callers need no
 * second null check.
 */
using System.Diagnostics.CodeAnalysis;

namespace BaseFramework;

/// <summary>Array helpers, to which a missing array is an empty one.</summary>
public static class ArrayExtension
{
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[]? a) => a is not { Length: > 0 };

    public static bool IsEmptyOrNull<T>([NotNullWhen(false)] this T[]? a) => a is not { Length: > 0 };

    /// <summary>
    /// True when there is at least one item; null and an empty array both give false.
    /// </summary>
    public static bool IsNotNullAndEmpty<T>([NotNullWhen(true)] this T[]? a) => a is { Length: > 0 };

    public static bool IsNotEmptyAndNull<T>([NotNullWhen(true)] this T[]? a) => a is { Length: > 0 };

    /// <summary>
    /// Takes null, where LINQ's Any() would throw.
    /// </summary>
    public static bool Any<T>([NotNullWhen(true)] this T[]? a) => a is { Length: > 0 };

    /// <summary>
    /// Length counts all cells, so a grid of 3 by 0 is empty.
    /// </summary>
    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T[,]? a) => a is not { Length: > 0 };

    public static bool IsEmptyOrNull<T>([NotNullWhen(false)] this T[,]? a) => a is not { Length: > 0 };

    public static bool IsNotNullAndEmpty<T>([NotNullWhen(true)] this T[,]? a) => a is { Length: > 0 };

    public static bool IsNotEmptyAndNull<T>([NotNullWhen(true)] this T[,]? a) => a is { Length: > 0 };

    public static bool Any<T>([NotNullWhen(true)] this T[,]? a) => a is { Length: > 0 };

    /// <summary>Calls the action with row, column and item, row by row.</summary>
    [return: NotNullIfNotNull(nameof(grid))]
    public static T[,]? ForEach<T>(this T[,]? grid, Action<int, int, T> action)
    {
        // Only null is warned about; a grid without cells just makes no calls.
        if (grid is null)
        {
            Log.W(typeof(ArrayExtension), "Array is null!");
            return null;
        }

        for (int row = 0; row < grid.GetLength(0); row++)
        {
            // A 2 by 3 grid is visited as (0,0), (0,1), (0,2), (1,0) and so on.
            for (int column = 0; column < grid.GetLength(1); column++)
                action(row, column, grid[row, column]);
        }

        return grid;
    }

    /// <summary>A shallow copy; null for an empty array too.</summary>
    public static T[]? Copy<T>(this T[]? a) => a.IsNullOrEmpty() ? null : [.. a];
}
