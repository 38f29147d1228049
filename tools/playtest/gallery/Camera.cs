using SkiaSharp;
using Versewheel.Engine.Rendering;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Gallery;

/// <summary>Hands a chapter its games, one at a time, and keeps its shots.</summary>
public sealed class Camera(PlaytestOptions options, string folder) : IDisposable
{
    private GameDriver? _game;

    public List<string> Files { get; } = [];

    /// <summary>A fresh install, to be seeded and launched. It ends the one before.</summary>
    public GameDriver NewGame()
    {
        EndGame();
        return _game = new GameDriver(options with { DataFolder = null });
    }

    /// <summary>Lets the screen settle, then saves it under a scene's or dialog's name: "Shop", "Game-eddy".</summary>
    public void Shot(string name, double settleSeconds = 1)
    {
        var game = _game ?? throw new PlaytestException("There is no game to take a picture of.");
        string file = Path.Combine(folder, name + ".png");
        game.Wait(settleSeconds);
        game.Shot(file);
        if (!Files.Contains(file))
            Files.Add(file);
    }

    /// <summary>Keeps a picture that the game wrote itself, such as a shared one, as a PNG under a name.</summary>
    public void Keep(string name, string picture)
    {
        string file = Path.Combine(folder, name + ".png");
        using var bitmap = SKBitmap.Decode(picture)
            ?? throw new PlaytestException($"The game wrote no readable picture at {Path.GetFileName(picture)}.");
        File.WriteAllBytes(file, bitmap.ToPng());
        if (!Files.Contains(file))
            Files.Add(file);
    }

    public void Dispose()
    {
        _game?.Dispose();
        _game = null;
    }

    /// <summary>Fails if the game reported an error.</summary>
    internal void EndGame()
    {
        _game?.ExpectNoErrors();
        Dispose();
    }

    /// <summary>Ends a game that went wrong, with a picture of where it stood.</summary>
    internal void Abandon(string name)
    {
        if (_game is { IsRunning: true })
            Shot(name, settleSeconds: 0);
        Dispose();
    }
}
