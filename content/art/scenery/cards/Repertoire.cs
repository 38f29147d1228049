using Versewheel.Engine.Drawing;

namespace Versewheel.Content.Scenery;

/// <summary>The painted pieces that a card table can name. Any other name is a drawing in the motif folder.</summary>
public static class Repertoire
{
    /// <summary>Pieces that lie behind the terrain.</summary>
    internal static Dictionary<string, Action<Scene, Piece>> Sky { get; } = new()
    {
        ["aurora"] = (scene, _) => scene.Aurora(),
        ["galaxy"] = (scene, _) => scene.Galaxy(),
        ["meteors"] = (scene, _) => scene.Meteors(),
        ["rainbow"] = (scene, piece) => scene.Rainbow(piece.At, piece.Size),
        ["cloud"] = (scene, piece) => scene.Cumulus(piece.At, piece.Size),
        ["birds"] = (scene, piece) => scene.Birds(piece.At, (int)piece.Size),
        ["geese"] = (scene, piece) => scene.Skein(piece.At, piece.Size),
        ["star"] = (scene, piece) => scene.GreatStar(piece.At, piece.Size),
        ["moon"] = (scene, piece) => scene.FullMoon(piece.At, piece.Size),
    };

    /// <summary>Pieces that lie before the terrain.</summary>
    internal static Dictionary<string, Action<Scene, Piece>> Land { get; } = new()
    {
        ["knoll"] = (scene, piece) => scene.Bank(Footings.Mound(piece.At, piece.Size), -0.22f, 46),
        ["sand"] = (scene, piece) => scene.Hill(Footings.Mound(piece.At, piece.Size), 0xF4B47C, 0.08f),
        ["shore"] = (scene, piece) => scene.Strand(piece.At, piece.Size),
        ["rock"] = (scene, piece) => scene.Outcrop(piece.At, piece.Size),
        ["wall"] = (scene, piece) => scene.Parapet(piece.At.Y),
        ["road"] = (scene, piece) => scene.Road(piece.At, piece.Size, 330),
        ["boulder"] = (scene, piece) => scene.Boulder(piece.At, piece.Size, piece.Distance),
        ["viaduct"] = (scene, piece) => scene.Viaduct(-20, scene.Width + 20, piece.At.Y, piece.Size, 0),
        ["pool"] = (scene, piece) => scene.Pool(piece.At, piece.Size),
        ["waves"] = (scene, piece) => scene.Swell(piece.At.Y, piece.Size),
        ["parting"] = (scene, _) => scene.PartedSea(),

        ["oak"] = (scene, piece) => scene.Broadleaf(piece.At, piece.Size, piece.Distance),
        ["olive"] = (scene, piece) => scene.Olive(piece.At, piece.Size, piece.Distance),
        ["cherry"] = (scene, piece) => scene.Broadleaf(piece.At, piece.Size, piece.Distance, 0xF7A8C8),
        ["apple"] = (scene, piece) => scene.Broadleaf(piece.At, piece.Size, piece.Distance, 0xFFF2F2, gnarl: 0.5f),
        ["bare"] = (scene, piece) => scene.BareTree(piece.At, piece.Size),
        ["pine"] = (scene, piece) => scene.Pine(piece.At, piece.Size, piece.Distance),
        ["cypress"] = (scene, piece) => scene.Cypress(piece.At, piece.Size, piece.Distance),
        ["palm"] = (scene, piece) => scene.Palm(piece.At, piece.Height, Math.Sign(piece.Size) * 0.18f, -0.25f),
        ["blossom"] = (scene, piece) => scene.BlossomBough(piece.At, Math.Sign(piece.Size) * 100, piece.Height),
        ["bough"] = (scene, piece) => scene.LeafyBough(piece.At, Math.Sign(piece.Size) * 100, piece.Height),
        ["vine"] = (scene, piece) => scene.Vine(piece.At.Y, piece.Size),

        ["wheat"] = (scene, piece) => scene.Cornfield(piece.Size),
        ["lilies"] = (scene, piece) => scene.Border(22, piece.Size, scene.Lily),
        ["sunflowers"] = (scene, piece) => scene.Border(20, piece.Size, scene.Sunflower),
        ["lavender"] = (scene, piece) => scene.Border(150, piece.Size, scene.Lavender),
        ["ferns"] = (scene, piece) => scene.Border(11, piece.Size, scene.Fern),
        ["reeds"] = (scene, piece) => scene.Border(36, piece.Size, scene.Reed),
        ["agaves"] = (scene, piece) => scene.Border(8, piece.Size, scene.Agave),
        ["tulips"] = (scene, piece) => scene.Border(60, piece.Size, (foot, height, distance) =>
            scene.Tulip(foot, height, scene.Pick<uint>([0xF23C5C, 0xFFC83C]), distance)),
        ["poppies"] = (scene, piece) => scene.Border(60, piece.Size, (foot, height, distance) =>
            scene.Wildflower(foot, height, scene.Pick<uint>([0xF2402F, 0xF2402F, 0xFFFFFF]), distance)),
        ["daffodils"] = (scene, piece) =>
            scene.Border(26, piece.Size, (foot, height, _) => scene.Motif("daffodil", foot, height, 0, foot.X < 360)),
        ["snowdrops"] = (scene, piece) =>
            scene.Border(16, piece.Size, (foot, height, _) => scene.Motif("snowdrop", foot, height, 0, foot.X < 360)),
        ["frost"] = (scene, piece) => scene.Border(520, piece.Size, (foot, height, distance) =>
            scene.Blade(foot, height, scene.Spread(0.4f), 5, scene.Tone(0xFFFFFF, scene.Spread(-distance)))),
        ["lilypads"] = (scene, _) => scene.LilyPads(14, 590),

        ["beams"] = (scene, piece) => scene.Rays(piece.At, 0.17f, 180 - piece.Size, 180 + piece.Size),
        ["fog"] = (scene, piece) => scene.Mist(piece.At.Y, piece.Size, 1),
        ["fireflies"] = (scene, _) => scene.Fireflies(34, 400),
        ["rain"] = (scene, _) => scene.Flurry(170, 195, 34, 1, Color.White.WithAlpha(0.35f)),
        ["petals"] = (scene, _) => scene.Flurry(36, null, 13, 8, scene.Tone(0xFFD0E0)),
        ["leaves"] = (scene, _) => scene.Flurry(26, null, 20, 10, scene.Tone(0xF49830)),
        ["snow"] = (scene, _) => scene.Snowfall(),
    };
}
