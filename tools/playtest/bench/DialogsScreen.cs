using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bench;

/// <summary>The level map's dialogs, each opened by its button and closed by its own, one after another.</summary>
public sealed class DialogsScreen : IBenchScreen
{
    // Long enough for a dialog to finish opening, for the map to come back after it closes, and for a button's
    // dialog to load and open at all.
    private const int FramesOpen = 50;
    private const int FramesShut = 20;
    private const int FramesToOpen = 90;

    // Closing the shop brings the free coins dialog too.
    private static readonly string[] Buttons = ["Setting", "Shop", "PiggyBank"];

    private Vector2[] _places = [];
    private int _next;
    private int _changedAt;
    private int _tappedAt = -FramesToOpen;
    private bool _isPressed;
    private bool _wasOpen;

    public void Open(GameDriver game)
    {
        game.OpenMap(68);
        _places = [.. Buttons.Select(name =>
            game.Find(name)?.Point ?? throw new PlaytestException($"The map has no button {name}."))];
    }

    public void BeforeFrame(GameDriver game, int frame)
    {
        var input = game.Stage.Input;
        if (_isPressed)
        {
            input.Release(Input.Position);
            _isPressed = false;
            return;
        }

        bool isOpen = game.Dialogs.Count > 0;
        if (isOpen != _wasOpen)
            (_wasOpen, _changedAt) = (isOpen, frame);

        // Tapped again while a dialog is still closing.
        int quiet = frame - _changedAt;
        if (isOpen && quiet >= FramesOpen && quiet % FramesOpen == 0)
            Tap(game.Find("Close")?.Point);
        else if (!isOpen && game.IsInputOn && quiet >= FramesShut && frame - _tappedAt >= FramesToOpen)
            Tap(_places[_next++ % _places.Length]);

        void Tap(Vector2? place)
        {
            if (place is not { } point)
            {
                input.Press(Key.Back);
                return;
            }

            input.Press(point);
            (_isPressed, _tappedAt) = (true, frame);
        }
    }
}
