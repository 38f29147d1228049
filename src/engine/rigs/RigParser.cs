/*
 * Turns a rig's text into parts, skins and animations. Parse cuts each line into words for
 * ReadLine, where an unindented line starts a part, skin or animation, and an indented one goes to
 * the handler that the latest skin or animation left in _readIndented. Those handlers add to lists
 * already stored in the dictionaries, so a block needs no closing step. Names resolve against what
 * has been read so far, so the order of the text matters. One instance serves one text, since the
 * collections it fills become the rig's own.
 */
using Versewheel.Engine.Drawing;
using Versewheel.Engine.Tweens;
using static Versewheel.Engine.Rigs.RigWords;

namespace Versewheel.Engine.Rigs;

/// <summary>Reads a rig's text line by line, going on after a faulty line so that every fault is reported.</summary>
internal sealed class RigParser(string rigName)
{
    /// <summary>
    /// A part's place in this list is the index that parents, patches and tracks refer to, so
    /// entries must not be moved or removed.
    /// </summary>
    private readonly List<RigPart> _parts = [];
    private readonly Dictionary<string, IReadOnlyList<SkinPatch>> _skins = [];
    private readonly Dictionary<string, RigAnimation> _animations = [];

    // Reads the indented lines under the latest skin or animation.
    private Action<string[]> _readIndented =
        _ => throw new FormatException("an indented line belongs under a skin or an anim");

    public Rig Parse(string text)
    {
        List<string> problems = [];
        foreach (var (index, line) in text.Split('\n').Index())
        {
            // A blank line, or one with only a // comment, gives no words, so line[0] is read only
            // when the line has a character.
            string[] words = line.Split("//")[0].Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
            try
            {
                if (words.Length > 0)
                    ReadLine(words, indented: char.IsWhiteSpace(line[0]));
            }
            catch (FormatException fault)
            {
                problems.Add($"{rigName}, line {index + 1}: {fault.Message}.");
            }
        }

        return problems.Count == 0
            ? new Rig(rigName, _parts, _skins, _animations)
            : throw new InvalidDataException(string.Join('\n', problems));
    }

    /// <summary>
    /// An ease word applies to the keys after it until the next ease word; InOutSine serves until
    /// the first.
    /// </summary>
    private static List<RigKey> ReadKeys(RigChannel channel, string[] words, float seconds)
    {
        List<RigKey> keys = [];
        var ease = Ease.InOutSine;
        foreach (string word in words)
        {
            if (char.IsLetter(word[0]))
            {
                ease = OneOf<Ease>(word);
                continue;
            }

            var (when, value) = Setting(word);
            float time = Number(when);
            if (value == "")
                throw new FormatException($"'{word}' is not a key written TIME=VALUE");
            // With no key yet the default time is 0, so a negative first time fails. Equal times
            // pass and make a jump: with '0=0 1=0 1=5', RigTrack.At gives 5 at time 1.
            if (time < keys.LastOrDefault().Time || time > seconds)
                throw new FormatException($"the key '{word}' is out of order or past the animation's end");

            keys.Add(channel switch
            {
                RigChannel.Sprite => new RigKey(time, default, value, ease),
                RigChannel.Move => new RigKey(time, Point(value), null, ease),
                RigChannel.Scale => new RigKey(time, Pair(value), null, ease),
                _ => new RigKey(time, new Vector2(Number(value)), null, ease),
            });
        }

        // RigTrack indexes its first or last key without a check, so an empty track must not get
        // through.
        return keys.Count > 0 ? keys : throw new FormatException("a track needs at least one key");
    }

    private void ReadLine(string[] words, bool indented)
    {
        // Indentation decides first, so an indented 'part' line goes to the open block and does
        // not begin a part.
        if (indented)
            _readIndented(words);
        else if (words is ["part", var part, .. var settings])
            ReadPart(part, settings);
        else if (words is ["skin", var skin])
            BeginSkin(skin);
        else if (words is ["anim", var animation, var seconds, .. var bases])
            BeginAnimation(animation, Number(seconds), bases);
        else
            throw new FormatException("expected 'part NAME ...', 'skin NAME' or 'anim NAME SECONDS'");
    }

    private void ReadPart(string name, string[] settings)
    {
        if (_parts.Exists(part => part.Name == name))
            throw new FormatException($"there is already a part '{name}'");

        // Listed before its settings are read, so that one fault here is not echoed by every line that names it.
        _parts.Add(new RigPart(name));
        foreach (string word in settings)
        {
            var part = _parts[^1];
            // The part is already listed, so IndexOf would find its own name; the guard on
            // 'parent' refuses that. A parent's index is thus lower than its child's, as RigFigure
            // needs. A setting given twice keeps the last value.
            _parts[^1] = Setting(word) switch
            {
                ("parent", var value) when value != name => part with { Parent = IndexOf(value) },
                ("sprite", var value) => part with { Sprite = value },
                ("size", var value) => part with { Size = Pair(value) },
                ("pivot", var value) => part with { Pivot = Point(value) },
                ("hinge", var value) => part with { Hinge = Point(value) },
                ("at", var value) => part with { Position = Point(value) },
                ("scale", var value) => part with { Scale = Pair(value) },
                ("turn", var value) => part with { Rotation = Number(value) },
                ("alpha", var value) => part with { Alpha = Number(value) },
                ("color", var value) => part with { Color = Colour(value) },
                ("additive", "") => part with { IsAdditive = true },
                _ => throw new FormatException($"a part cannot have '{word}'"),
            };
        }
    }

    private void BeginSkin(string name)
    {
        List<SkinPatch> patches = [];
        // Set before the duplicate check, so that lines under a repeated skin are still checked
        // and do not land in the block above.
        _readIndented = words => patches.AddRange(ReadPatches(words));
        if (!_skins.TryAdd(name, patches))
            throw new FormatException($"there is already a skin '{name}'");
    }

    private IEnumerable<SkinPatch> ReadPatches(string[] words)
    {
        string? sprite = null;
        Color? color = null;
        foreach (string word in words[1..])
        {
            (sprite, color) = Setting(word) switch
            {
                ("sprite", var value) => (value, color),
                ("color", var value) => (sprite, Colour(value)),
                _ => throw new FormatException($"a skin sets sprite= and color=, not '{word}'"),
            };
        }

        // Evaluated lazily: an unknown part throws while AddRange enumerates, still inside Parse's
        // try. A sprite or colour left null keeps what the pose has in RigFigure.Show.
        return words[0].Split(',').Select(part => new SkinPatch(IndexOf(part), sprite, color));
    }

    private void BeginAnimation(string name, float seconds, string[] bases)
    {
        List<RigTrack> tracks = [];
        _readIndented = words => Overlay(tracks, ReadTracks(words, seconds));
        if (seconds < 0)
            throw new FormatException("an animation cannot last less than 0 seconds");
        // Bases are laid down in order, before the animation's own indented lines, so the later
        // track wins. The animation is not listed yet and cannot borrow from itself.
        foreach (string word in bases)
            Overlay(tracks, Borrow(word, seconds));
        if (!_animations.TryAdd(name, new RigAnimation(name, seconds, tracks)))
            throw new FormatException($"there is already an animation '{name}'");

        static void Overlay(List<RigTrack> tracks, IEnumerable<RigTrack> newer)
        {
            foreach (var track in newer)
            {
                // Keeps one track per part and channel; with two, RigFigure.Show would apply both
                // and add up their offsets.
                tracks.RemoveAll(older => older.Part == track.Part && older.Channel == track.Channel);
                tracks.Add(track);
            }
        }
    }

    private IEnumerable<RigTrack> Borrow(string word, float seconds)
    {
        var (how, name) = Setting(word);
        if (!_animations.TryGetValue(name, out var source))
            throw new FormatException($"'{word}' names no animation above");

        // From a 2-second source to 3 seconds the factor is 1.5: a key at 0.5 moves to 0.75 or,
        // mirrored first, to 1.5 and then 2.25. A source of 0 seconds has its keys at 0, so a
        // factor of 0 loses nothing.
        float stretch = source.Seconds > 0 ? seconds / source.Seconds : 0;
        return source.Tracks.Select(track => how switch
        {
            "like" => track.Stretched(stretch),
            "reverse" => track.Reversed(source.Seconds).Stretched(stretch),
            "after" => track.HeldAtEnd(),
            _ => throw new FormatException($"expected like=, reverse= or after=, not '{word}'"),
        });
    }

    private IEnumerable<RigTrack> ReadTracks(string[] words, float seconds)
    {
        if (words is not [var parts, var channelName, .. var keyWords])
            throw new FormatException("expected 'PART CHANNEL TIME=VALUE ...'");

        var channel = OneOf<RigChannel>(channelName);
        var keys = ReadKeys(channel, keyWords, seconds);
        // Parts named together share one key list, which works because RigTrack's methods build
        // new lists instead of changing it.
        return parts.Split(',').Select(part => new RigTrack(IndexOf(part), channel, keys));
    }

    private int IndexOf(string partName) => _parts.FindIndex(part => part.Name == partName) is >= 0 and var index
        ? index
        : throw new FormatException($"there is no part '{partName}' above");
}
