using Versewheel.Content.Baking;

namespace Versewheel.Content.Verbs;

/// <summary>One command of the content tool.</summary>
public interface IVerb
{
    string Name { get; }

    /// <summary>Its arguments and what it does, in one line.</summary>
    string Usage { get; }

    /// <returns>The process's exit code.</returns>
    int Run(ContentTree tree, string[] arguments);
}
