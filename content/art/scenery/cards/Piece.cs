/*
 * Reads one entry of a card table and paints it on a scene. Parse refuses unknown names and
 * malformed numbers, and Paint relies on that when it treats a name found in neither Repertoire
 * table as a motif. Card uses IsInSky to paint sky pieces before the terrain and the others after
 * it.
 */
using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>One thing in a card, written "name" or "name:x,y,size". A negative size turns it the other way.</summary>
public sealed record Piece(string Name, Vector2 At, float Size)
{
    private static readonly HashSet<string> Airborne =
    [
        "angel", "butterfly", "chain", "dolphin", "dove", "eagle", "sparrow",
    ];
    private static readonly HashSet<string> Afloat = ["boat", "swan"];

    public bool IsInSky => Repertoire.Sky.ContainsKey(Name);

    public float Height => Math.Abs(Size);

    /// <summary>How hazy or dark it is, judged by where it stands.</summary>
    public float Distance => Math.Clamp((560 - At.Y) / 420, -0.12f, 0.25f);

    public static Piece Parse(string text)
    {
        string[] parts = text.Split(':', 2);
        string name = parts[0];
        if (!Repertoire.Sky.ContainsKey(name)
            && !Repertoire.Land.ContainsKey(name)
            && !File.Exists(Motifs.FileOf(name)))
        {
            throw new FormatException($"there is no piece or motif named {name}");
        }

        // A bare name such as "rain" gets position (0, 0) and size 0.
        if (parts.Length == 1)
            return new Piece(name, default, 0);

        return Card.Numbers(parts[1]) is [var x, var y, var size]
            ? new Piece(name, new Vector2(x, y), size)
            : throw new FormatException($"{name} needs an x, a y and a size");
    }

    public void Paint(Scene scene)
    {
        if ((Repertoire.Sky.GetValueOrDefault(Name) ?? Repertoire.Land.GetValueOrDefault(Name)) is { } paint)
        {
            paint(scene, this);
        }
        else if (Airborne.Contains(Name))
        {
            scene.Canvas.Glow(At - new Vector2(0, Height / 2), Height * 1.1f, scene.Mood.Light.WithAlpha(0.35f));
            scene.Motif(Name, At, Height, 0, Size < 0);
        }
        else if (Afloat.Contains(Name))
        {
            // The reflection is painted about the same line, 3 units above the foot, on which the
            // ripple then lies.
            scene.Mirrored(At.Y - 3, () => scene.Motif(Name, At, Height, 0, Size < 0));
            scene.Ripple(At - new Vector2(0, 3), Height * 1.3f, Color.White.WithAlpha(0.5f));
        }
        else
        {
            // Below y = 560 Distance turns negative, as -0.095 at 600, and is raised to 0 here.
            scene.Standing(Name, At, Height, Math.Max(0, Distance), Size < 0);
        }
    }
}
