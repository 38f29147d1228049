namespace Versewheel.Content.Checks.References;

/// <summary>A name that the game's code asks the content for.</summary>
/// <param name="Name">The asset's name; a <c>*</c> stands for a part that the code works out as it runs.</param>
/// <param name="Where">The file and line that asks.</param>
/// <param name="Within">The rig of an animation, or the bundle of a template (none for the built-in resources).</param>
/// <param name="Values">For a text that the code fills, the number of values that it passes.</param>
public sealed record Ask(AskKind Kind, string Name, string Where, string? Within = null, int? Values = null)
{
    public bool IsPattern => Name.Contains('*');

    public bool Matches(string name) => IsPattern
        ? System.Text.RegularExpressions.Regex.IsMatch(
            name, "^" + string.Join(".+", Name.Split('*').Select(System.Text.RegularExpressions.Regex.Escape)) + "$")
        : name == Name;
}
