namespace Versewheel.Engine;

/// <summary>
/// What would otherwise be a mutable static: one value for each launch, made on first use from any thread.
/// It is what lets a test or the playtest tool restart the game without a new process.
/// </summary>
public sealed class PerLaunch<T>(Func<T>? create = null)
{
    private readonly int _slot = LaunchSlots.Reserve();

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Box Cell
    {
        get
        {
            var slots = Stage.Current.Slots;
            return (Box)(slots.Peek(_slot) ?? slots.Fill(_slot, MakeBox));
        }
    }

    private object MakeBox() => new Box { Value = create is null ? default! : create() };

    private sealed class Box
    {
        public required T Value { get; set; }
    }
}
