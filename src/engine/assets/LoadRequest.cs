using System.Diagnostics.CodeAnalysis;
using Versewheel.Engine.Routines;

namespace Versewheel.Engine.Assets;

/// <summary>A load that always arrives on a later frame, so that callers behave the same on every disk.</summary>
public sealed class LoadRequest<T> : Wait
    where T : class
{
    private readonly int _frame = Time.Frame;
    private readonly Lazy<T?> _result;

    [UnconditionalSuppressMessage(
        "Trimming", "IL2091", Justification = "Given a factory, a Lazy never makes a T itself.")]
    public LoadRequest(Func<T?> load) => _result = new(load);

    public override bool IsDone => Time.Frame > _frame;

    public float Progress => IsDone ? 1 : 0;

    /// <summary>What was loaded; null until it is done, and after a failure.</summary>
    public T? Result => IsDone ? _result.Value : null;
}
