namespace Versewheel.Engine;

/// <summary>A stage's storage for every <see cref="PerLaunch{T}"/>; reads take no lock.</summary>
internal sealed class LaunchSlots
{
    private static int _reserved;

    private readonly Lock _gate = new();
    private volatile object?[] _values = new object?[256];

    public static int Reserve() => Interlocked.Increment(ref _reserved);

    public object? Peek(int slot)
    {
        object?[] values = _values;
        return slot < values.Length ? values[slot] : null;
    }

    public object Fill(int slot, Func<object> create)
    {
        lock (_gate)
        {
            if (Peek(slot) is { } existing)
                return existing;

            // Creating may fill other slots and so replace the array.
            object value = create();
            object?[] values = _values;
            if (slot >= values.Length)
                Array.Resize(ref values, slot * 2);
            values[slot] = value;
            _values = values;
            return value;
        }
    }
}
