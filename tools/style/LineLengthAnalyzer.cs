using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;

namespace Versewheel.Style;

/// <summary>
/// Reports each line longer than the <c>max_line_length</c> that .editorconfig declares for its file, so that the
/// figure declared there is the one kept. A file for which none is declared, or it is "off", has no limit.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class LineLengthAnalyzer : DiagnosticAnalyzer
{
    private const string LimitKey = "max_line_length";

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics { get; } =
        ImmutableArray.Create(Rules.LineTooLong);

    public override void Initialize(AnalysisContext context)
    {
        // Generated code is written by tools that do not read the house's limit.
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSyntaxTreeAction(Check);
    }

    private static void Check(SyntaxTreeAnalysisContext context)
    {
        var options = context.Options.AnalyzerConfigOptionsProvider.GetOptions(context.Tree);
        if (!options.TryGetValue(LimitKey, out string? declared)
            || !int.TryParse(declared, NumberStyles.None, CultureInfo.InvariantCulture, out int limit)
            || limit <= 0)
        {
            return;
        }

        var text = context.Tree.GetText(context.CancellationToken);
        foreach (var line in text.Lines)
        {
            // Cheap first: a line of no more UTF-16 units than the limit has no more characters either.
            if (line.Span.Length <= limit)
                continue;

            int length = Characters(text, line.Span, limit, out int cut);
            if (length > limit)
            {
                var beyond = TextSpan.FromBounds(cut, line.End);
                context.ReportDiagnostic(Diagnostic.Create(
                    Rules.LineTooLong, Location.Create(context.Tree, beyond), length, limit));
            }
        }
    }

    // Counts a character outside the basic plane, which takes two UTF-16 units, once, as an editor shows it; cut is
    // where the character after the limit begins.
    private static int Characters(SourceText text, TextSpan span, int limit, out int cut)
    {
        int count = 0;
        cut = span.End;
        for (int at = span.Start; at < span.End; at++)
        {
            if (char.IsLowSurrogate(text[at]) && at > span.Start && char.IsHighSurrogate(text[at - 1]))
                continue;
            if (count == limit)
                cut = at;
            count++;
        }

        return count;
    }
}
