/*
 * Plays the game by weighted chance: Run repeats Step, which launches the game if it is down,
 * makes one move, lets up to 11 frames pass and checks the promises. Each move returns a short
 * text of what it did, kept in a bounded history that goes into the message of a failure. All the
 * chance here comes from one seeded Random, so adding or reordering a roll changes the moves that
 * follow for the same seed.
 */
using BaseFramework.UI;
using Versewheel.Playtest.Driving;

namespace Versewheel.Playtest.Bots;

/// <summary>
/// Taps, drags, presses Escape, waits, turns the clock and restarts at random, and holds the game to its promises.
/// </summary>
public sealed class Monkey
{
    /// <summary>The most game seconds that may pass with nothing for the player to do.</summary>
    private const double LongestWait = 15;

    private const int Remembered = 40;

    private readonly GameDriver _game;
    private readonly Random _dice;
    private readonly (int Weight, Func<string> Act)[] _moves;
    private readonly Queue<string> _history = new();

    public Monkey(GameDriver game, int seed)
    {
        (_game, _dice) = (game, new Random(seed));
        // The weights are shares of their sum, 998, not percentages; Step adds them up, so a new
        // entry needs no other change.
        _moves =
        [
            (380, TapAControl), (60, DoubleTapAControl), (90, TapAnywhere), (50, DragAnywhere), (170, DragAnAnswer),
            (40, DragAnyLetters), (60, PressBack), (20, TurnTheWheel), (5, TypeAName), (110, Wait), (8, StepAway),
            (3, TurnTheClock), (2, Restart),
        ];
    }

    public SortedSet<string> Seen { get; } = [];

    public void Run(int steps)
    {
        for (int step = 1; step <= steps; step++)
        {
            try
            {
                Step();
            }
            catch (PlaytestException fault)
            {
                // Only a PlaytestException gains the step and the history, and the first one ends
                // the run.
                throw new PlaytestException(
                    $"Step {step}: {fault.Message}\nThe last moves:\n{string.Join('\n', _history)}");
            }
        }
    }

    private void Step()
    {
        if (!_game.IsRunning)
            _game.Launch();

        string where = string.Join('+', [_game.SceneName, .. _game.Dialogs]);
        Seen.UnionWith(where.Split('+'));
        int roll = _dice.Next(_moves.Sum(move => move.Weight));
        // The roll walks down the weights: 400 less 380 leaves 20, less 60 is negative, so it
        // double-taps. The text is queued after the move has acted, so a move that throws is not
        // in the list.
        _history.Enqueue($"  {where}: {_moves.First(move => (roll -= move.Weight) < 0).Act()}");
        if (_history.Count > Remembered)
            _history.Dequeue();

        _game.Sounds.Clear();
        _game.Frames(_dice.Next(12));
        // A move may have ended the game; the next step launches it again.
        if (_game.IsRunning)
            CheckPromises();
    }

    private void CheckPromises()
    {
        _game.ExpectNoErrors();
        _game.ExpectNoDebt();

        // Only now and then, or it would never act while input is off, which is when most mischief is done.
        if (_dice.Next(8) == 0)
        {
            // A dialog that closes on a blank tap counts as a way on, even with no controls
            // listed.
            _game.WaitUntil(
                () => !_game.IsRunning || _game.IsWheelFree || _game.Controls.Count > 0 || CanLeaveByBackdrop(),
                LongestWait,
                "something to do");
        }
    }

    private bool CanLeaveByBackdrop() => _game.IsInputOn && Stage.Find<Dialog>() is { closeByClickBlank: true };

    /// <summary>
    /// Scaled to one less than the screen size, so the rounded point stays within 0 and size minus
    /// one.
    /// </summary>
    private Vector2 Anywhere() =>
        Vector2.Round(new Vector2(_dice.NextSingle(), _dice.NextSingle()) * (Screen.Size - Vector2.One));

    private string TapAControl() => TapAControl(times: 1);

    private string DoubleTapAControl() => TapAControl(times: 2);

    private string TapAControl(int times)
    {
        // One of each name, or a board's cells would take nearly every tap.
        var kinds = _game.Controls.GroupBy(control => control.Name).ToList();
        if (kinds.Count == 0)
            return Wait();

        var kind = kinds[_dice.Next(kinds.Count)];
        var control = kind.ElementAt(_dice.Next(kind.Count()));
        // Both taps of a double go to the control picked beforehand, whatever the first one
        // opened.
        for (int i = 0; i < times; i++)
            _game.Tap(control.Point);
        return $"tap {kind.Key} x{times}";
    }

    private string TapAnywhere()
    {
        var point = Anywhere();
        _game.Tap(point);
        return $"tap {point}";
    }

    private string DragAnywhere()
    {
        Vector2 from = Anywhere(), to = Anywhere();
        _game.Drag(from, to);
        return $"drag {from} {to}";
    }

    private string DragAnAnswer() => _game.IsWheelFree && _game.OpenWords is [_, ..] words
        ? Spell(words[_dice.Next(words.Count)])
        : TapAControl();

    /// <summary>
    /// Shuffles the first open word, so the letters are ones that the level uses: CAT may become
    /// TCA, or stay CAT.
    /// </summary>
    private string DragAnyLetters() => _game.IsWheelFree && _game.OpenWords is [var word, ..]
        ? Spell(string.Concat(word.OrderBy(_ => _dice.Next())))
        : TapAControl();

    private string Spell(string letters)
    {
        _game.Drag(_game.PathOf(letters));
        return $"word {letters}";
    }

    private string PressBack()
    {
        _game.Back();
        return "back";
    }

    private string TurnTheWheel()
    {
        _game.Scroll(Anywhere(), _dice.Next(-4, 5));
        return "mouse wheel";
    }

    private string TypeAName()
    {
        _game.Type("Ru|th <b>,İ");
        return "type";
    }

    private string Wait()
    {
        // The product of two rolls favours short waits: 0.5 and 0.5 give 0.75 seconds, and 3 is
        // the ceiling.
        double seconds = Math.Round(_dice.NextDouble() * _dice.NextDouble() * 3, 2);
        _game.Wait(seconds);
        return $"wait {seconds}";
    }

    private string StepAway()
    {
        _game.StepAway(TimeSpan.FromMinutes(_dice.Next(90)));
        return "step away";
    }

    private string TurnTheClock()
    {
        // One time in eight it jumps up to 40 days either way, otherwise from 6 hours back to 49
        // ahead.
        _game.Clock.Now += TimeSpan.FromHours(_dice.Next(8) == 0 ? _dice.Next(-24 * 40, 24 * 40) : _dice.Next(-6, 50));
        return $"clock {_game.Clock.Now:s}";
    }

    private string Restart()
    {
        bool isKilled = _dice.Next(2) == 0;
        if (isKilled)
            _game.Kill();
        _game.Launch();
        return isKilled ? "kill and start" : "quit and start";
    }
}
