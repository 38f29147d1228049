/*
 * Drives the letter wheel with touches and checks the letters chosen, the lines drawn and the
 * words sent to the board. Hold leaves a drag running so that later steps can move, cancel or
 * release it, while Enter performs whole drags and returns their sounds. The constructor opens the
 * test puzzle before each test, so every test starts with an unanswered board.
 */
using Versewheel.Floor.Display;
using Versewheel.Floor.Records;
using Versewheel.Play.Wheel;

namespace Versewheel.Tests.Play;

public sealed class WheelTests : PlayTest
{
    public WheelTests() => Play();

    private string Shown => string.Concat(Game.PlayScreen.selectedPanel.selectedLetters.Select(view => view.letter));

    /// <summary>
    /// Polylines with fewer than two points draw nothing and are left out.
    /// </summary>
    private Polyline[] Lines =>
        [.. Game.PlayScreen.letterPanel.Node.Parent!.All<Polyline>().Where(line => line.Points.Count > 1)];

    [Fact]
    public void LettersStandCounterClockwiseFromTheTopOfAnEllipse()
    {
        var layout = WheelLayout.Of(new LetterPanel(), new Vector2(1000, 600), 5);
        // Five letters stand 72 degrees apart. The second is at 200 * cos 72 = 62 in height and
        // left of centre, which shows the counter-clockwise order; the x radius is about 283.
        Assert.Equal(
            [(0, 200), (-269, 62), (-167, -162), (167, -162), (269, 62)],
            Enumerable.Range(0, 5)
                .Select(layout.PositionOf)
                .Select(at => ((int)MathF.Round(at.X), (int)MathF.Round(at.Y))));

        var crowded = WheelLayout.Of(new LetterPanel(), new Vector2(1000, 600), 7);
        Assert.Equal(0.91f, crowded.Shrink, 1e-4f);
        // Seven letters shrink but stand on a taller ellipse, 217.5 against the 200 of five
        // letters.
        Assert.Equal(190 + 27.5f, crowded.Radii.Y, 1e-3f);
    }

    [Fact]
    public void EachVerdictHasItsSoundAndATooShortWordNeverReachesTheBoard()
    {
        Assert.Equal(["connect_success"], Enter("CAT"));
        Assert.Equal(["connect_repeat"], Enter("CAT"));
        // Two letters sound like a failure, yet the count stays at 0; only the three-letter wrong
        // word below raises it.
        Assert.Equal(["connect_fail"], Enter("AT"));
        Assert.Equal(0, PlayerDataManager.levelInfo.failCount);
        Assert.Equal(["connect_fail"], Enter(Wrong));
        Assert.Equal(1, PlayerDataManager.levelInfo.failCount);
        Assert.Contains("connect_extra", Enter(Extra));
        Assert.Equal(1, Logged("act_levelpass", "play_level"));
    }

    [Fact]
    public void DraggingBackTakesOffOnlyTheLastLetter()
    {
        Game.Sounds.Clear();
        // The pattern always matches and merely names the array, so that PathOf is called once.
        var (c, a, t) = Game.PathOf("CAT") is var path ? (path[0], path[1], path[2]) : default;
        // Returning to C skips over A, so it neither removes T nor adds a second C. Only moving to
        // A, the letter before the last, takes T off.
        Game.Hold(c, a, t, c);
        Assert.Equal("CAT", Shown);
        Assert.Equal(["click_letter_1", "click_letter_2", "click_letter_3"], Game.Sounds);

        MoveWithinOneFrame(a);
        Assert.Equal("CA", Shown);

        Game.Release();
        Game.Wait(0.3);
        Assert.Equal("", Shown);
        Assert.Empty(Lines);
    }

    [Fact]
    public void TheLineFollowsInTheSameFrameAndAFlickMissesNoLetter()
    {
        var path = Game.PathOf("CATRE");
        // Off the letter itself, so the loose end of the line must follow the finger and not snap
        // to a letter.
        var beside = path[2] + new Vector2(70, 70);
        Game.Hold(path[0]);
        MoveWithinOneFrame(path[1], path[2], beside);
        Assert.Equal("CAT", Shown);
        Assert.Equal(Screen.ToWorld(beside), Lines[^1].Points[^1]);

        MoveWithinOneFrame(path[3], path[4], beside);
        // Five letters are joined by four lines; with no letter left to choose, there is no loose
        // fifth line.
        Assert.Equal(("CATRE", 4), (Shown, Lines.Length));
    }

    [Fact]
    public void WithInputOffNoPressIsTakenButARunningDragIsReleased()
    {
        Game.Hold(Game.PathOf("CAT"));
        EventSystemManager.instance.EventDisable();
        // The drag began while input was on, so its release must still send CAT. The CAR drag
        // begins with input off and is ignored.
        Game.Release();
        Game.Drag(Game.PathOf("CAR"));
        Assert.DoesNotContain("CAT", Game.OpenWords);
        Assert.Contains("CAR", Game.OpenWords);
    }

    [Fact]
    public void ACancelledTouchSendsNoWordAndTheNextTouchCarriesTheDragOn()
    {
        var path = Game.PathOf("CAT");
        Game.Hold(path[0], path[1]);
        Game.Stage.SetFocus(false);
        Game.Wait(0.5);
        Assert.Equal("CA", Shown);
        Assert.Contains("CAT", Game.OpenWords);

        Game.Stage.SetFocus(true);
        // The new touch starts on A, the last letter chosen, and adds T to the kept C and A.
        Game.Drag(path[1], path[2]);
        Assert.DoesNotContain("CAT", Game.OpenWords);
    }

    [Fact]
    public void APressThatBeginsOnAButtonChoosesNoLetterThoughItCrossesThem()
    {
        Game.Sounds.Clear();
        Game.Drag([Game.Find("Shuffle")!.Point, .. Game.PathOf("CAT")]);

        Assert.Equal(0, Revealed);
        Assert.Empty(Game.Sounds);
        Assert.Equal(["connect_success"], Enter("CAT"));
    }

    [Fact]
    public void AShuffleIsFreeMovesTheLettersAndHoldsTheWheelForASecond()
    {
        var before = Game.PathOf("CATRE");
        Game.Tap("Shuffle");
        // At 0.85 seconds the wheel is still held, so the drag below must reveal nothing.
        Game.Wait(0.85);
        Game.Drag(Game.PathOf("CAT"));
        Assert.Equal(0, Revealed);

        var after = Game.PathOf("CATRE");
        Assert.NotEqual(before, after);
        // Each letter must land on one of the old slots: the shuffle swaps places and creates no
        // new ones.
        Assert.All(after, point => Assert.Contains(before, slot => Vector2.Distance(slot, point) < 0.1f));
        Assert.Equal(["connect_success"], Enter("CAT"));
        Assert.Equal(300, Coins);
    }

    private void MoveWithinOneFrame(params Vector2[] points)
    {
        // All moves are handed over before the game advances, so a letter passed between two
        // frames is missed unless every move is processed.
        Array.ForEach(points, Game.Stage.Input.Move);
        Game.Frames();
    }
}
