/*
 * Holds the descriptor that LineLengthAnalyzer both declares as supported and reports with. The
 * message takes the line's length as {0} and the limit as {1}, so the report must pass them in
 * that order.
 */
using Microsoft.CodeAnalysis;

namespace Versewheel.Style;

/// <summary>The house's style rules; the build turns their warnings into errors.</summary>
internal static class Rules
{
    public static readonly DiagnosticDescriptor LineTooLong = new(
        "VWS001",
        "A line is longer than .editorconfig allows",
        "This line is {0} characters long; .editorconfig sets max_line_length = {1} for this file",
        "Style",
        DiagnosticSeverity.Warning,
        isEnabledByDefault: true,
        description: "Wrap the line where a reader would: at an argument list, an operator, a call in a chain, "
            + "or between the parts of a string joined with +.");
}
