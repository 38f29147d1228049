/*
 * Drives the badge dialog and the profile's badge grid as a player would, by taps and drags, and
 * then reads the pager and the stored records. The dialog is opened in two ways: with the queue of
 * newly finished badges, or with the whole table at a chosen index. Most tests load a small table
 * through AchievementTests.UseTable first, since targets decide which pages are finished and so
 * offer sharing. Waits after taps and drags let the animations end before the pager is read.
 */
using GameUtil;
using ResFramework;
using SkiaSharp;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Meta.Badges;
using Versewheel.Playtest.Driving;
using Versewheel.Tests.Play;
using EType = Versewheel.Meta.Badges.AchievementEvent.EType;

namespace Versewheel.Tests.Meta;

public sealed class BadgeScreenTests : PlayTest
{
    private static AchievementManager Badges => AchievementManager.instance;

    private BadgesListPanel Pager =>
        Stage.Find<BadgesListPanel>() ?? throw new InvalidOperationException("No badge dialog is open.");

    private static AchievementInfo Record(string name) => Badges.GetInfo(name);

    private static IEnumerable<T> AllOf<T>()
        where T : class => Stage.Current.Roots.SelectMany(root => root.All<T>());

    [Fact]
    public void TwoBadgesCompletedInOneLevelAreAnnouncedAtTheNextMainLevelAndThenForgotten()
    {
        // One solved level has to finish both: two words for Second and a faultless clear for
        // Clean.
        AchievementTests.UseTable(
            AchievementTests.Row("Second", EType.Word, 2), AchievementTests.Row("Clean", EType.ClearLevelPerfect, 1));
        Play(6);
        Game.Solve();
        Game.WaitUntil(() => Game.Find("Next") is not null);
        // Both badges wait in the queue at the end of the level; the dialog comes only after the
        // next level is entered.
        Assert.Equal(["Second", "Clean"], Badges.OpenDialogBeans.Select(row => row.Name));

        Game.SkipTutorials().EnterLevel();
        Game.WaitForDialog(Const.Dialog.ACHIEVEMENT);
        Game.WaitUntil(() => Game.IsInputOn);
        Assert.Equal((0, "Second"), (Pager.IndexSelected, Pager.Selected?.Name));
        Assert.True(Game.Shows("Find 2") || Game.Shows("Reach 2"));

        // A drag of 260 units to the left, well over the hundred needed, turns to the next page.
        Game.Drag(new Vector2(560, 600), new Vector2(300, 600));
        Game.Wait(1.5);
        // Looking through the queue leaves both NEW marks in place and only records that the
        // animation was shown. The marks are cleared from the grid.
        Assert.Equal((1, true, true), (Pager.IndexSelected, Record("Second").IsNew, Record("Clean").IsNew));
        Assert.True(Record("Second").ShowAni && Record("Clean").ShowAni);

        Game.Tap("Close");
        Game.Wait(1);
        // Closing must empty the queue, or the same badges would be announced again at a later
        // level.
        Assert.Empty(Badges.OpenDialogBeans);
        Assert.True(Game.IsWheelFree);
    }

    [Fact]
    public void SevenBadgesMakeThreeRowsAndPressingANewOneClearsItsMarkAndOpensItsPage()
    {
        // Badge i has the target i + 1, so the two events below finish Badge 0 and Badge 1 and
        // leave the other five open.
        AchievementTests.UseTable([.. Enumerable.Range(0, 7)
            .Select(i => AchievementTests.Row($"Badge {i}", EType.DailyQuest, (uint)(i + 1)))]);
        Badges.OnDailyQuestEvent(null!);
        Badges.OnDailyQuestEvent(null!);
        // Both finished badges are queued by now; dropping them leaves the grid as the one way
        // into the dialog.
        Badges.OpenDialogBeans.Clear();
        Game.OpenProfile();

        Assert.Equal(3, AllOf<AchievementListRowItem>().Count());
        // Control names carry no space, so "Badge 0" becomes "Badge0". The length of six keeps
        // other controls with the same beginning out of the list.
        Assert.Equal(
            ["Badge0", "Badge1", "Badge2", "Badge3", "Badge4", "Badge5", "Badge6"],
            Game.Controls.Select(control => control.Name)
                .Where(name => name.Length == 6 && name.StartsWith("Badge", StringComparison.Ordinal)));
        Assert.Equal(2, Game.Texts.Count(text => text == "NEW"));

        // The press clears the mark by itself, which is why it is checked before the dialog has
        // opened.
        Game.Tap("Badge1");
        Assert.False(Record("Badge 1").IsNew);
        Game.WaitForDialog(Const.Dialog.ACHIEVEMENT);
        Game.Wait(1);
        Assert.Equal((1, true), (Pager.IndexSelected, Game.Find("Share") is not null));

        // Dragging right turns back to page 0. Opened from the grid, the dialog clears the mark of
        // a page that is paged to, so no NEW is left.
        Game.Drag(new Vector2(300, 600), new Vector2(560, 600));
        Game.Wait(1.5);
        Assert.Equal((0, false), (Pager.IndexSelected, Record("Badge 0").IsNew));
        Assert.DoesNotContain("NEW", Game.Texts);
    }

    /// <summary>
    /// The table holds seven badges, so index 40 is cut to the last page, 6.
    /// </summary>
    [Theory]
    [InlineData(5, 5)]
    [InlineData(40, 6)]
    public void AfterAOneBadgeQueueTheGridOpensTheDialogOnItsBadgeOrOnTheLastPage(int index, int page)
    {
        AchievementTests.UseTable(
            [.. Enumerable.Range(0, 7).Select(i => AchievementTests.Row($"Badge {i}", EType.DailyQuest, 9))]);
        // A queue of one badge needs no page dots. Opening it first checks that the second opening
        // builds its pages and dots anew instead of keeping the single one.
        DialogManager.instance.Open<AchievementDialog>(
            Const.Dialog.ACHIEVEMENT, dialog => dialog.Init([Badges.GetAll()[3]], 0, false));
        Game.Wait(1);
        Assert.Equal(("Badge 3", 0), (Pager.Selected?.Name, Pager.indicator.Node.Children.Count()));
        Game.Tap("Close");
        Game.Wait(1);

        DialogManager.instance.Open<AchievementDialog>(
            Const.Dialog.ACHIEVEMENT, dialog => dialog.Init(Badges.GetAll(), index, true));
        Game.Wait(1);
        Assert.Equal(
            (page, $"Badge {page}", 7),
            (Pager.IndexSelected, Pager.Selected?.Name, Pager.indicator.Node.Children.Count()));
    }

    /// <summary>
    /// 98 units stay under the threshold and return to page 3. 140 to the left moves to 4, and the
    /// negative distance is a drag to the right, to 2.
    /// </summary>
    [Theory]
    [InlineData(98, 3, false)]
    [InlineData(140, 4, true)]
    [InlineData(-140, 2, true)]
    public void ADragOfAHundredUnitsOrLessSpringsBackWithoutTheSound(float distance, int page, bool sounds)
    {
        AchievementTests.UseTable(
            [.. Enumerable.Range(0, 7).Select(i => AchievementTests.Row($"Badge {i}", EType.DailyQuest, 9))]);
        DialogManager.instance.Open<AchievementDialog>(
            Const.Dialog.ACHIEVEMENT, dialog => dialog.Init(Badges.GetAll(), 3, true));
        Game.Wait(1);
        Game.Sounds.Clear();
        // The drag is centred on x = 360: a distance of 140 runs from 430 to 290.
        Game.Drag(new Vector2(360 + (distance / 2), 600), new Vector2(360 - (distance / 2), 600));
        Game.Wait(1.5);
        Assert.Equal(
            (page, sounds), (Pager.IndexSelected, Game.Sounds.Contains(Const.AssetBundle.Name.SOUND_SLIDE_CARD)));
        // A target of 9 with no events leaves each badge unfinished, and an unfinished badge
        // offers no sharing.
        Assert.Null(Game.Find("Share"));
    }

    [Fact]
    public void TheMarkOfASharedBadgeCoversNoneOfItsWords()
    {
        var shipped = Badges.GetAll();
        // The longest text takes the most room and is the likeliest to reach the mark.
        string longest = shipped.MaxBy(row => row.Inspiration.Length)!.Name;
        foreach (string name in (string[])["Seed Sower", longest])
        {
            var row = shipped.Single(row => row.Name == name);
            Game.SetBadge(name, (int)row.Count);
            DialogManager.instance.Open<AchievementDialog>(
                Const.Dialog.ACHIEVEMENT, dialog => dialog.Init([row], 0, false));
            Game.Wait(1);
            Game.Tap("Share");
            Game.Wait(0.5);

            using var picture = SKBitmap.Decode(ScreenshotUtil.SCREENSHOT_FILE_PATH);
            var story = Pager.Story.GetScreenRect();
            // The picture has exactly the size of the story's area on screen, so positions
            // measured on screen hold for the picture too.
            Assert.Equal(story.Size, new Vector2(picture.Width, picture.Height));
            var markSize = ResourcesManager.instance.Load<Sprite>(BadgeSharing.Watermark)!.Size;
            // The mark is expected at its sprite's own size, 20 units in from the story's right
            // edge and 20 from its Y edge.
            var mark = new Rect(story.XMax - 20 - markSize.X, story.Y + 20, markSize.X, markSize.Y);
            // Empty and fully transparent labels draw nothing and are left out. The others have
            // their text rectangles taken from local to world to screen space, and those outside
            // the story are dropped.
            var words = Pager.Node.All<Label>().Where(label => label.Text.Length > 0 && label.Alpha > 0)
                .Select(label => (label.Text, Area: Screen.FromWorld(Rect.Between(
                    label.Node.ToWorld(label.TextRect.Min), label.Node.ToWorld(label.TextRect.Max)))))
                .Where(word => word.Area.Overlaps(story)).ToList();
            // Without this the check below would also pass on an empty list.
            Assert.Contains(words, word => word.Text == row.Inspiration);
            Assert.All(words, word => Assert.False(word.Area.Overlaps(mark), $"the mark covers \"{word.Text}\""));

            Game.Tap("Close");
            Game.Wait(1);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SharingAFinishedBadgeGivesTheInputAndTheButtonsBackEvenWhenThePictureFails(bool fails)
    {
        AchievementTests.UseTable(
            AchievementTests.Row("Done", EType.DailyQuest, 1), AchievementTests.Row("Open", EType.DailyQuest, 5));
        // One event finishes Done, at target 1, and leaves Open at 1 of 5, so the first page can
        // be shared.
        Badges.OnDailyQuestEvent(null!);
        // A directory at the picture's path makes writing a file there fail.
        if (fails)
            Directory.CreateDirectory(ScreenshotUtil.SCREENSHOT_FILE_PATH);
        DialogManager.instance.Open<AchievementDialog>(
            Const.Dialog.ACHIEVEMENT, dialog => dialog.Init(Badges.GetAll(), 0, false));
        Game.Wait(1);

        Game.Tap("Share");
        Game.Wait(0.5);
        // Input and buttons are switched off while the picture is taken and have to return on the
        // failing path as well, or the player would be stuck in the dialog.
        Assert.True(Game.IsInputOn);
        Assert.True(Game.Find("Share") is not null && Game.Find("Close") is not null);
        // The share is logged only when a picture was made, the press on the button in both cases.
        Assert.Equal(fails ? 0 : 1, Logged("share"));
        Assert.Equal(1, Logged("dlg_badge", "click_btn_share", "badge_ui_badges_word_1_1"));
    }
}
