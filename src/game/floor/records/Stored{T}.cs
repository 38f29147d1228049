namespace Versewheel.Floor.Records;

/// <summary>One field of a record: read from the preference store once, and written to it at every change.</summary>
public sealed class Stored<T>(string key, T initial, Action<string, T> write)
{
    public T Value { get; set => write(key, field = value); } = initial;
}
