using System.Text.Json.Nodes;
using Versewheel.Content;
using Versewheel.Content.Puzzles;
using Versewheel.Content.Puzzles.Words;

namespace Versewheel.Tests.Content.Puzzles;

public sealed class LexiconTests : IDisposable
{
    private readonly string _file = Path.GetTempFileName();

    public void Dispose() => File.Delete(_file);

    [Fact]
    public void AFormGetsItsBaseWordsTextUnderItsOwnName()
    {
        var lexicon = Load("see\tverb\tTo notice.\tsees,saw", "saw\tnoun\tA tool.\t");
        var dictionary = JsonNode.Parse(DictionaryCookbook.Bake(lexicon))!;

        Assert.Equal(
            """[{"word":"sees","partOfSpeech":"verb","text":"To notice."}]""",
            dictionary["sees"]!.ToJsonString());
        Assert.Equal(["A tool.", "To notice."], dictionary["saw"]!.AsArray().Select(sense => (string)sense!["text"]!));
    }

    [Fact]
    public void EveryFaultyLineIsNamed()
    {
        var failure = Assert.Throws<ContentException>(() =>
            Load(
                "see\tverb\tTo notice.",
                "it's\tverb\tIt is.\t",
                "saw\ttool\tA tool.\t",
                "sea\tnoun\t \t",
                $"sun\tnoun\t{new string('a', 81)}\t"));

        Faults.Include(
            failure.Problems,
            "line 2: expected",
            "line 3: words",
            "line 4: \"tool\"",
            "line 5: sea",
            "line 6: sun needs a definition of 80");
    }

    private Lexicon Load(params string[] lines)
    {
        File.WriteAllLines(_file, lines.Prepend("header"));
        return Lexicon.Load(_file);
    }
}
