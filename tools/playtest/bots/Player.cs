using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Play;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Map.Items;

namespace Versewheel.Playtest.Bots;

/// <summary>
/// A player who wants the next level. Wherever the game stands it finds its way on by pointer alone, taking each
/// reward and watching each video that it meets. It reads the board for the answers; one that finds extra words also
/// knows the level's other real words, as a player who tries the letters comes upon them.
/// </summary>
public sealed class Player(GameDriver game)
{
    // Game seconds; a long verse puzzle behind a video and a few dialogs takes about one minute.
    private const double Patience = 240;

    // The map takes no back key in its first second.
    private const double BackKeyPause = 1;

    // What it presses when it sees it, the keenest first.
    private static readonly string[] Wishes =
    [
        "AdContinue", "Accept", "Next", "Collect", "GotIt", "Start", "Claim", "Card", "AdClose", "Close", "Continue",
        "Skip", "Later",
    ];

    private readonly Dictionary<Component, int> _taps = [];

    // The play screen on which it last tried an extra word: one a level fills the bar over the levels.
    private AGameController? _triedAnExtraWordOn;

    // The scene it is heading for, when a guide or a Continue may have led it elsewhere.
    private string? _goal;

    /// <summary>The frontier's id: how many levels have been passed.</summary>
    public static int Passed =>
        LevelManager.instance.CurrentUnlockLevelBean()?.id ?? LevelManager.instance.allLevelCount;

    /// <summary>Whether it tries one word a level that is not on the board, for the extra-word bar.</summary>
    public bool FindsExtraWords { get; init; }

    /// <summary>The button that it takes from the home screen to a puzzle.</summary>
    public string Way { get; init; } = "Play";

    /// <summary>Every scene and dialog that it has been through.</summary>
    public SortedSet<string> Seen { get; } = [];

    private static bool IsLoaded => PlayerDataManager.statusInfo.loadingFinihed;

    /// <summary>Plays until one more level is passed.</summary>
    public void PassALevel()
    {
        Until(() => IsLoaded, "the end of loading");
        int before = Passed;
        Until(() => Passed > before, $"the end of level {before + 1}");
    }

    /// <summary>Goes on until a scene is shown with nothing over it.</summary>
    public void ReachScene(string scene)
    {
        _goal = scene;
        try
        {
            Until(
                () => IsLoaded && game.SceneName == scene && game.IsInputOn && game.Dialogs.Count == 0,
                $"the scene {scene}");
        }
        finally
        {
            _goal = null;
        }
    }

    /// <summary>Moves until a condition holds, and fails on any error or when it gets nowhere.</summary>
    public void Until(Func<bool> isDone, string what)
    {
        _taps.Clear();
        for (float start = Time.Real; !isDone(); Move())
        {
            game.ExpectNoErrors();
            game.ExpectNoDebt();
            if (Time.Real - start > Patience || !game.IsRunning)
                throw new PlaytestException($"Stalled before {what}.\n{game.Describe()}");
        }
    }

    private static bool IsWay(Control control) => control.Component.Node.Above<ALevelBaseItemView>() is not null;

    private void Move()
    {
        game.Sounds.Clear();
        Seen.UnionWith([game.SceneName, .. game.Dialogs, .. game.Cards]);
        if (IsAstray)
            StepBack();
        else if (FullExtraBar() is { } bar)
            Tap(bar);
        else if (game.IsWheelFree
            && game.PlayScreen is { willComplete: false } screen
            && (TryAnExtraWord(screen) || game.DragNextWord()))
            game.Wait(0.3);
        else if (Choose(game.Controls) is { } control)
            Tap(control);
        game.Wait(0.25);
    }

    // Away from the scene it wants, in a level or on the map with nothing in the way: it goes back the way it came.
    private bool IsAstray => _goal == Const.Scene.FIRST_SCENE && IsLoaded && game.IsInputOn && Input.Modal is null
        && game.SceneName is Const.Scene.GAME or Const.Scene.DAILY_CHALLENGE or Const.Scene.LEVEL
        && (game.Dialogs.Count == 0 || game.Find("Back") is not null);

    // The extra-word button of the play screen, once its bar holds a reward and nothing covers it.
    private Control? FullExtraBar() =>
        FindsExtraWords && game.Dialogs.Count == 0 && AGameController.GetInstance() is not null
        && PlayerDataManager.extraInfo is var extra && extra.extraCurrentCount >= extra.extraTargetCount
        && game.Find("Extra") is { } bar && _taps.GetValueOrDefault(bar.Component) < 2
            ? bar
            : null;

    private bool TryAnExtraWord(AGameController screen)
    {
        if (!FindsExtraWords || _triedAnExtraWordOn == screen || game.IsAskingForAWord)
            return false;
        _triedAnExtraWordOn = screen;
        return game.DragAnExtraWord();
    }

    private void StepBack()
    {
        if (game.Find("Back") is { } back)
            Tap(back);
        else
            game.Back();
        game.Wait(BackKeyPause);
    }

    private Control? Choose(List<Control> controls)
    {
        // A button that changed nothing twice is dead for now, as a claim with nothing to claim is.
        var fresh = controls.FindAll(control => _taps.GetValueOrDefault(control.Component) < 2);
        // An ad over everything with neither of these is a video to be watched out.
        if (Input.Modal is not null)
            return fresh.Find(control => control.Name is "AdContinue" or "AdClose");
        if (Wishes.Select(name => fresh.Find(control => control.Name == name))
            .FirstOrDefault(control => control is not null) is { } wish)
        {
            return wish;
        }

        if (game.Dialogs.Count > 0 && !controls.Exists(control => control.Name == "Play"))
            return controls.MinBy(control => _taps.GetValueOrDefault(control.Component));
        if (game.SceneName == Const.Scene.LEVEL && controls.Exists(IsWay))
            return WayOnTheMap(controls.FindAll(IsWay));
        return AGameController.GetInstance() is null
            ? controls.Find(control => control.Name == Way)
                ?? controls.MinBy(control => _taps.GetValueOrDefault(control.Component))
            : null;
    }

    // The frontier level if it is in sight, else whatever lies furthest towards it.
    private Control? WayOnTheMap(List<Control> items)
    {
        if (items.Find(item => item.Name == $"Level{Passed + 1}") is { } frontier)
        {
            var level = Shortcuts.LevelNumbered(Passed + 1);
            int envelope = LevelManager.instance.GetEnvelope(level)!.id;
            bool isSealed = PlayerDataManager.levelInfo.unlockEnvelopeId < envelope;
            return isSealed
                ? items.FindLast(item => item.Name.StartsWith("Envelope", StringComparison.Ordinal)) ?? frontier
                : frontier;
        }

        bool isPastIt = items.Exists(item => item.Name.StartsWith("Level", StringComparison.Ordinal)
            && item.Name["Level".Length..].ToInt() > Passed + 1);
        return isPastIt ? items.MinBy(item => item.Point.X) : items.MaxBy(item => item.Point.X);
    }

    private void Tap(Control control)
    {
        _taps[control.Component] = _taps.GetValueOrDefault(control.Component) + 1;
        game.Tap(control.Point);
        game.Wait(0.5);
    }
}
