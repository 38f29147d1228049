/*
 * Evaluates a syntax expression, without running it, to the texts it may yield. Read starts Values
 * at depth 0; Values picks an arm by the kind of node and calls itself on the inner expressions.
 * Parts wraps it for the sides of a join, and Named resolves written names through locals, then
 * aliases, then constants. The locals lookup mixes two kinds of key, plain names and those made by
 * ParameterKey, so whatever fills it must build its parameter keys with that method.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Versewheel.Content.Checks.References;

/// <summary>
/// Works out which texts an expression can hold: literals, constants, the class's own initialised fields, joins and
/// choices. A part that only the running game knows becomes <c>*</c>; an expression with nothing known gives nothing.
/// </summary>
public sealed partial class ValueReader(
    ConstantIndex constants, IReadOnlyDictionary<string, string> aliases, ILookup<string, ExpressionSyntax> locals)
{
    /// <summary>
    /// Levels 0 to 6 are read and deeper ones give nothing, which also ends a value that refers to
    /// itself: with a = a + "x", reading a stops at level 7 and gives "*xxx".
    /// </summary>
    private const int Deepest = 6;

    /// <summary>
    /// Runs of stars are folded first, so "a" + x + y with both unknown gives "a*" and not "a**"; a
    /// lone star can then be told from a useful text and dropped.
    /// </summary>
    public IEnumerable<string> Read(ExpressionSyntax? expression) =>
        Values(expression, 0)
            .Select(value => Holes().Replace(value, "*"))
            .Where(value => value is not ("" or "*"))
            .Distinct();

    /// <summary>
    /// The arms are tried in order, so the parameter arm must stay ahead of the one for plain
    /// names. Joins multiply, two texts on the left and three on the right giving six, while
    /// choices and lists add up. An element access ignores its index and gives the texts of the
    /// whole list.
    /// </summary>
    private IEnumerable<string> Values(ExpressionSyntax? expression, int depth) => expression switch
    {
        _ when depth > Deepest => [],
        LiteralExpressionSyntax literal when literal.IsKind(SyntaxKind.StringLiteralExpression) =>
            [literal.Token.ValueText],
        InterpolatedStringExpressionSyntax interpolated =>
            interpolated.Contents.Aggregate((IEnumerable<string>)[""], (heads, part) =>
                heads.SelectMany(head => (part is InterpolationSyntax hole ? Parts(hole.Expression, depth)
                    : [((InterpolatedStringTextSyntax)part).TextToken.ValueText]).Select(tail => head + tail))),
        BinaryExpressionSyntax join when join.IsKind(SyntaxKind.AddExpression) =>
            Parts(join.Left, depth).SelectMany(left => Parts(join.Right, depth).Select(right => left + right)),
        ConditionalExpressionSyntax choice =>
            Values(choice.WhenTrue, depth + 1).Concat(Values(choice.WhenFalse, depth + 1)),
        BinaryExpressionSyntax fallback when fallback.IsKind(SyntaxKind.CoalesceExpression) =>
            Values(fallback.Left, depth + 1).Concat(Values(fallback.Right, depth + 1)),
        ParenthesizedExpressionSyntax inner => Values(inner.Expression, depth + 1),
        CollectionExpressionSyntax list => list.Elements.OfType<ExpressionElementSyntax>()
            .SelectMany(element => Values(element.Expression, depth + 1)),
        ArrayCreationExpressionSyntax { Initializer: { } list } =>
            list.Expressions.SelectMany(element => Values(element, depth + 1)),
        ImplicitArrayCreationExpressionSyntax array =>
            array.Initializer.Expressions.SelectMany(element => Values(element, depth + 1)),
        ElementAccessExpressionSyntax element => Values(element.Expression, depth + 1),
        InvocationExpressionSyntax
        {
            // The arguments are not read; "card_{0:D2}".Format(n) gives "card_*".
            Expression: MemberAccessExpressionSyntax { Name.Identifier.Text: "Format" } format,
        } =>
            Values(format.Expression, depth + 1).Select(text => Filled().Replace(text, "*")),
        IdentifierNameSyntax name when ParameterOf(name) is { } parameter =>
            locals[parameter].SelectMany(value => Values(value, depth + 1)),
        MemberAccessExpressionSyntax or IdentifierNameSyntax => Named(expression.ToString(), depth),
        _ => [],
    };

    /// <summary>The key under which a method's parameter is held: its method, a colon and its own name.</summary>
    public static string ParameterKey(MethodDeclarationSyntax method, ParameterSyntax parameter) =>
        $"{method.Identifier.Text}:{parameter.Identifier.Text}";

    /// <summary>
    /// Searches only the nearest enclosing method, and gives null if it has no parameter of that
    /// name.
    /// </summary>
    private static string? ParameterOf(IdentifierNameSyntax name) =>
        name.Ancestors().OfType<MethodDeclarationSyntax>().FirstOrDefault() is { } method
        && method.ParameterList.Parameters
            .FirstOrDefault(parameter => parameter.Identifier.Text == name.Identifier.Text) is { } parameter
            ? ParameterKey(method, parameter)
            : null;

    // Within a join, an unknown part is a hole rather than the end of the name.
    private IEnumerable<string> Parts(ExpressionSyntax part, int depth)
    {
        var values = Values(part, depth + 1).ToList();
        return values.Count > 0 ? values : ["*"];
    }

    private IEnumerable<string> Named(string name, int depth)
    {
        string[] parts = name.Split('.');

        // Only the class's own declarations, so that a field of another class cannot lend its value.
        string own = parts.Length == 2 && parts[0] == "this" ? parts[1] : name;
        // A name found here never falls through to the constants, even if its values read as
        // nothing.
        if (locals.Contains(own))
            return locals[own].SelectMany(value => Values(value, depth + 1));

        // Only the first segment can be an alias: with K standing for Game.Keys, K.Title is looked
        // up as Game.Keys.Title.
        if (parts.Length > 1 && aliases.TryGetValue(parts[0], out string? type))
            name = string.Join('.', [type, .. parts[1..]]);
        return constants.Find(name) is { } constant ? [constant] : [];
    }

    [System.Text.RegularExpressions.GeneratedRegex(@"\*+")]
    private static partial System.Text.RegularExpressions.Regex Holes();

    /// <summary>
    /// Takes in any alignment or format up to the closing brace, as in {1,5} or {2:D2}; a hole must
    /// start with a digit.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(@"\{\d+[^}]*\}")]
    private static partial System.Text.RegularExpressions.Regex Filled();
}
