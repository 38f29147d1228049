/*
 * Parses the files of one class and yields an Ask for each content name found in its calls and
 * object creations. The constructor gathers the class's aliases, declared values and rig players;
 * Asks then matches calls and creations against the tables in AskForms and hands their arguments
 * to the ValueReader, which can give several names for one expression. The work is by syntax
 * alone: receivers and types are compared as written, without compiled symbols, so a receiver
 * spelled another way is not recognised.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Versewheel.Content.Checks.References.AskForms;

namespace Versewheel.Content.Checks.References;

/// <summary>Reads the names that one class asks for from its source files, all its partial files together.</summary>
public sealed class SourceScan
{
    private readonly List<SyntaxNode> _roots;
    private readonly ValueReader _reader;
    /// <summary>
    /// Rig names by the field, property or variable that holds the player; an unknown holder gives
    /// an empty sequence, not an error.
    /// </summary>
    private readonly ILookup<string, string> _rigs;

    public SourceScan(IEnumerable<(string Path, string Text)> files, ConstantIndex constants)
    {
        _roots = [.. files.Select(file => CSharpSyntaxTree.ParseText(file.Text, path: file.Path).GetRoot())];
        // Partial files may repeat an alias, and ToDictionary would throw on the second; the first
        // one wins.
        var aliases = All<UsingDirectiveSyntax>().Where(directive => directive.Alias is not null)
            .DistinctBy(directive => directive.Alias!.Name.ToString())
            .ToDictionary(
                directive => directive.Alias!.Name.ToString(), directive => directive.NamespaceOrType.ToString());
        // Declarations runs before the reader exists, so it may only collect expressions and not
        // evaluate them.
        _reader = new ValueReader(
            constants, aliases, Declarations().ToLookup(entry => entry.Name, entry => entry.Value));
        // Needs _reader to work out the rig names, so it must come after it.
        _rigs = RigsByHolder().ToLookup(entry => entry.Holder, entry => entry.Rig);
    }

    public IEnumerable<Ask> Asks() =>
        All<InvocationExpressionSyntax>().SelectMany(CallAsks)
            .Concat(All<BaseObjectCreationExpressionSyntax>().SelectMany(CreationAsks));

    private IEnumerable<Ask> CallAsks(InvocationExpressionSyntax call)
    {
        if (call.Expression is not MemberAccessExpressionSyntax access)
            return [];

        // "Load<Template>" names its kind in the type argument; "Open<T>" only its dialog's class.
        string method = access.Name.ToString();
        string bare = access.Name.Identifier.Text;
        string receiver = access.Expression.ToString();
        // Open<ShopDialog> matches Open by its bare name, while Load<Sprite> does not match
        // Load<Template> by either.
        var forms = Calls
            .Where(form => form.Receiver == receiver && (form.Methods.Contains(method) || form.Methods.Contains(bare)))
            .SelectMany(form => form.Arguments);
        var asks = forms.SelectMany(form => Named(form, call.ArgumentList, call));
        // Any Play or Queue comes here, even on SoundManager.instance; the lookup by holder leaves
        // just the calls on known rig players.
        if (RigCalls.Contains(bare))
        {
            var animations = Values(Argument(call.ArgumentList, 0, "animation"));
            asks = asks.Concat(_rigs[Holder(access.Expression)].SelectMany(rig => animations.Select(name =>
                new Ask(AskKind.Animation, name, Where(call), rig))));
        }

        return asks;
    }

    private IEnumerable<Ask> CreationAsks(BaseObjectCreationExpressionSyntax creation)
    {
        if (creation.ArgumentList is not { } arguments || !Creations.TryGetValue(TypeOf(creation) ?? "", out var forms))
            return [];

        var asks = forms.Where(form => form.Kind != AskKind.Animation)
            .SelectMany(form => Named(form, arguments, creation))
            .ToList();
        var looping = forms.Where(form => form.Kind == AskKind.Animation)
            .SelectMany(form => Values(Argument(arguments, form.Index, form.Name)));
        // The reader may find several values for each argument, so every rig is paired with every
        // looping animation: two rigs and two animations give four asks.
        return asks.Concat(asks.Where(ask => ask.Kind == AskKind.Rig)
            .SelectMany(rig => looping.Select(name => new Ask(AskKind.Animation, name, rig.Where, rig.Name))));
    }

    private IEnumerable<Ask> Named(Argument form, ArgumentListSyntax arguments, SyntaxNode at)
    {
        // Localization.Text(key, a, b) passes 3 - 0 - 1 = 2 values. A raw text gets 0, and null
        // means that the number is not checked.
        int? values = form.Fills ? arguments.Arguments.Count - form.Index - 1 : form.Raw ? 0 : null;
        return Values(Argument(arguments, form.Index, form.Name))
            .Select(name => new Ask(form.Kind, form.Prefix + name, Where(at), form.Within, values));
    }

    private IEnumerable<string> Values(ExpressionSyntax? expression) => _reader.Read(expression);

    /// <summary>
    /// An argument given by name wins. Otherwise the index counts the unnamed arguments alone, and
    /// too few of them give null.
    /// </summary>
    private static ExpressionSyntax? Argument(ArgumentListSyntax list, int index, string name) =>
        list.Arguments.FirstOrDefault(argument => argument.NameColon?.Name.Identifier.Text == name)?.Expression
        ?? list.Arguments.Where(argument => argument.NameColon is null).ElementAtOrDefault(index)?.Expression;

    private static string Where(SyntaxNode node)
    {
        var line = node.GetLocation().GetLineSpan();
        return $"{line.Path}:{line.StartLinePosition.Line + 1}";
    }

    /// <summary>
    /// Makes this._bee and _bee one key, so that a call finds the player whichever way it was
    /// stored.
    /// </summary>
    private static string Holder(ExpressionSyntax expression) => expression.ToString().Replace("this.", "");

    // "new RigPlayer(...)" names its class; "new(...)" takes it from the field, property or variable that it fills.
    private static string? TypeOf(BaseObjectCreationExpressionSyntax creation) => creation switch
    {
        ObjectCreationExpressionSyntax named => named.Type.ToString(),
        _ => creation.Parent?.Parent switch
        {
            VariableDeclaratorSyntax { Parent: VariableDeclarationSyntax declaration } => declaration.Type.ToString(),
            PropertyDeclarationSyntax property => property.Type.ToString(),
            _ => null,
        },
    };

    /// <summary>
    /// Names are not scoped: locals of the same name in two methods both land under it, and the
    /// lookup keeps both values.
    /// </summary>
    private IEnumerable<(string Name, ExpressionSyntax Value)> Declarations() =>
        All<VariableDeclaratorSyntax>().Where(variable => variable.Initializer is not null)
            .Select(variable => (variable.Identifier.Text, variable.Initializer!.Value))
            .Concat(All<PropertyDeclarationSyntax>()
                .Select(property => (
                    property.Identifier.Text, property.Initializer?.Value ?? property.ExpressionBody?.Expression))
                .Where(entry => entry.Item2 is not null).Select(entry => (entry.Text, entry.Item2!)))
            .Concat(Passed());

    // A method's parameter holds its default and whatever the class's own calls of the method pass to it.
    private IEnumerable<(string Name, ExpressionSyntax Value)> Passed()
    {
        // Calls by bare name only; one through a receiver may reach another object's method of
        // that name.
        var calls = All<InvocationExpressionSyntax>()
            .Where(call => call.Expression is IdentifierNameSyntax)
            .ToLookup(call => call.Expression.ToString());
        foreach (var method in All<MethodDeclarationSyntax>())
        {
            foreach (var (index, parameter) in method.ParameterList.Parameters.Index())
            {
                string key = ValueReader.ParameterKey(method, parameter);
                if (parameter.Default is { } fallback)
                    yield return (key, fallback.Value);
                // Overloads share a name, so a call counts for each of them where it has an
                // argument to match.
                foreach (var call in calls[method.Identifier.Text])
                {
                    if (Argument(call.ArgumentList, index, parameter.Identifier.Text) is { } value)
                        yield return (key, value);
                }
            }
        }
    }

    // Each field, property or variable that holds a rig's player, with the rigs it can hold.
    private IEnumerable<(string Holder, string Rig)> RigsByHolder()
    {
        var players = All<BaseObjectCreationExpressionSyntax>().Where(creation => TypeOf(creation) == "RigPlayer");
        foreach (var creation in players)
        {
            SyntaxNode held = creation;
            // Climbs through chained calls: in bee = new RigPlayer(name).At(x), the creation sits
            // inside a member access and a call, and the assignment is above both.
            while (held.Parent
                is MemberAccessExpressionSyntax or InvocationExpressionSyntax or ParenthesizedExpressionSyntax)
            {
                held = held.Parent;
            }

            string? holder = held.Parent switch
            {
                EqualsValueClauseSyntax { Parent: VariableDeclaratorSyntax variable } => variable.Identifier.Text,
                EqualsValueClauseSyntax { Parent: PropertyDeclarationSyntax property } => property.Identifier.Text,
                AssignmentExpressionSyntax assignment => Holder(assignment.Left),
                _ => null,
            };
            if (holder is not null && creation.ArgumentList is { } arguments)
            {
                foreach (string rig in Values(Argument(arguments, 0, "name")))
                    yield return (holder, rig);
            }
        }
    }

    private IEnumerable<T> All<T>()
        where T : SyntaxNode => _roots.SelectMany(root => root.DescendantNodes().OfType<T>());
}
