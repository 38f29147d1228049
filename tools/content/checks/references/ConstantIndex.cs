using System.Reflection;

namespace Versewheel.Content.Checks.References;

/// <summary>The text constants of the game's assembly, by every name that code can give them.</summary>
public sealed class ConstantIndex
{
    private readonly Dictionary<string, string?> _values = [];

    public ConstantIndex(Assembly assembly)
    {
        foreach (var type in assembly.GetTypes())
        {
            var fields = type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static)
                .Where(field => field.IsLiteral && field.FieldType == typeof(string));
            foreach (var field in fields)
            {
                string value = (string)field.GetRawConstantValue()!;
                foreach (string name in NamesOf(type))
                    Add($"{name}.{field.Name}", value);
                Add(field.Name, value);
            }
        }
    }

    public ConstantIndex(IReadOnlyDictionary<string, string> values)
    {
        foreach (var (name, value) in values)
            Add(name, value);
    }

    /// <summary>
    /// The value of a dotted name such as <c>Const.TextKey.COMMON_CLAIM</c>, unless it is unknown or could be several.
    /// </summary>
    public string? Find(string name) => _values.GetValueOrDefault(name);

    // "Versewheel.Floor.Data.Constants.Const.TextKey", "Const.TextKey" and "TextKey" all name the same type.
    private static IEnumerable<string> NamesOf(Type type)
    {
        List<string> chain = [];
        for (var at = type; at is not null; at = at.DeclaringType)
            chain.Insert(0, at.Name.Split('`')[0]);
        for (int start = 0; start < chain.Count; start++)
            yield return string.Join('.', chain.Skip(start));
        if (type.Namespace is { } space)
            yield return $"{space}.{string.Join('.', chain)}";
    }

    // A name that two constants share with different values answers nothing.
    private void Add(string name, string value)
    {
        if (_values.TryGetValue(name, out string? known) && known != value)
            _values[name] = null;
        else
            _values[name] = value;
    }
}
