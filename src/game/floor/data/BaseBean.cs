namespace Versewheel.Floor.Data;

/// <summary>A row of a recycling list whose rows are of more than one kind.</summary>
public class BaseBean
{
    public enum Type
    {
        Title,
        Card,
    }

    /// <summary>The kind of row, which picks its template.</summary>
    public new virtual Type GetType() => Type.Title;
}
