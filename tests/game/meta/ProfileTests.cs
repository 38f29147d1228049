/*
 * Follows the player's profile from the name editor to the stored record and to the avatar on the
 * map. The record is one preference of seven parts joined by a bar, written by the shared profile
 * and read again by each new Profile, which is how tests check what was really saved. Editor tests
 * empty the field by keyboard before typing. The badge tests load their own small table and then
 * head for the map, where the avatar and the theme count react.
 */
using System.Globalization;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Display.Dialogs;
using Versewheel.Floor.Records;
using Versewheel.Meta.Badges;
using Versewheel.Meta.Profiles;
using Versewheel.Playtest.Driving;
using Versewheel.Scenes.Map;
using EType = Versewheel.Meta.Badges.AchievementEvent.EType;

namespace Versewheel.Tests.Meta;

public sealed class ProfileTests : GameTest
{
    public ProfileTests() => Game.Returning().LaunchToHome();

    private static Profile Player => ProfileManager.instance.Profile;

    [Fact]
    public void TheRecordSeparatorIsDroppedFromATypedOrPastedNameAndTheRecordKeepsSevenParts()
    {
        DialogManager.instance.Open(Const.Dialog.PROFILE_EDITOR);
        Game.Wait(1);
        Game.Press(Key.End);
        // A generated name has eleven characters, so twelve presses from the end empty the field.
        for (int i = 0; i < 12; i++)
            Game.Press(Key.Backspace);
        // The bars come at the end, at the start and in the middle of what is typed; without them
        // Ruth, Ann and a join to RuthAnna.
        Game.Type("Ruth|");
        Game.Type("|Ann|a");
        Game.Tap("Confirm");
        Game.Wait(1);

        Assert.Equal(("RuthAnna", true), (Player.Name, Player.Named));
        // A bar kept in the name would split it and add an eighth part.
        Assert.Equal(7, Prefs.GetString(Const.PrefsKey.USER_PROFILE).Split('|').Length);
        Assert.Equal("RuthAnna", new Profile().Name);
    }

    [Fact]
    public void TheEditorCutsANameAtFifteenAndOnlyItsConfirmAsksForThree()
    {
        const string TooLong = "A name can have up to 15 characters.";
        const string TooShort = "A name needs at least 3 characters.";
        DialogManager.instance.Open(Const.Dialog.PROFILE_EDITOR);
        Game.Wait(1);
        Game.Press(Key.End);
        for (int i = 0; i < 12; i++)
            Game.Press(Key.Backspace);

        // This has sixteen characters, so the last one is cut and the warning appears. One
        // backspace leaves fourteen and takes the warning away.
        Game.Type("Methuselah of Ur");
        Assert.Equal((true, true), (Game.Texts.Contains("Methuselah of U"), Game.Shows(TooLong)));
        Game.Press(Key.Backspace);
        Assert.False(Game.Shows(TooLong));

        // Twelve of the fourteen characters go and "Me" remains, one short of what Confirm asks
        // for.
        for (int i = 0; i < 12; i++)
            Game.Press(Key.Backspace);
        Game.Tap("Confirm");
        Game.Wait(1);
        Assert.Equal(
            (true, true, false),
            (Game.Shows(TooShort), Game.Dialogs.Contains(Const.Dialog.PROFILE_EDITOR), Player.Named));

        Game.Tap("Close");
        Game.Wait(1);
        // Closing takes the two letters that Confirm refused, and the player counts as named.
        Assert.Equal(("Me", true), (Player.Name, Player.Named));
        Assert.DoesNotContain(Const.Dialog.PROFILE_EDITOR, Game.Dialogs);
    }

    [Fact]
    public void ANewProfileHasAGeneratedNameWhoseHashIsItsIdAndTheScoreKeepsTheDevicesCulture()
    {
        // With no record stored, the constructor makes a new profile and saves it at once.
        Prefs.Delete(Const.PrefsKey.USER_PROFILE);
        var fresh = new Profile();
        Assert.Matches(
            "^0\\|-?[0-9]+\\|USER_[a-zA-Z0-9]{6}\\|profile_photo00\\|0\\|0\\|0$",
            Prefs.GetString(Const.PrefsKey.USER_PROFILE));
        // Skips the five characters of "USER_"; the six that follow must all differ.
        Assert.Equal(6, fresh.Name[5..].Distinct().Count());
        // The fixed number for "abc" pins the hash, since a changed hash would give the same name
        // another id.
        Assert.Equal(($"{Profile.HashOf(fresh.Name)}", 1099313834), (fresh.Id, Profile.HashOf("abc")));

        var culture = CultureInfo.CurrentCulture;
        // German writes a decimal comma, so the score 157,5 reads as 157.5 and has to be written
        // back with its comma. The culture is restored in the finally block because later code on
        // this thread would use it too.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            Prefs.SetString(Const.PrefsKey.USER_PROFILE, "1|7|Ruth||0|157,5|2");
            Assert.Equal(
                (157.5f, "", "1|7|Ruth||0|157,5|2"),
                (new Profile().Score, new Profile().AvatarName, new Profile().ToString()));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    [Fact]
    public void ANameIsDrawnAsItIsTypedWithoutMarkup()
    {
        Player.Name = "<b>Eve</b>";
        Game.OpenProfile();
        Assert.Contains("<b>Eve</b>", Game.Texts);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheAvatarOnTheMapWearsADotOnceABadgeIsComplete(int quests, bool hasDot)
    {
        // The target of 1 makes a single quest the difference between no dot and a dot.
        AchievementTests.UseTable(AchievementTests.Row("Helper", EType.DailyQuest, 1));
        for (int i = 0; i < quests; i++)
            AchievementManager.instance.OnDailyQuestEvent(null!);
        Game.HeadForMap(30, PlayerDataManager.envelopeInfo.ResetEnvelopeIndex).WaitForMap();
        Game.Wait(1);
        Assert.Equal(hasDot, Stage.Find<ProfileButton>()!.Node.Find("Face/Dot")!.ActiveInHierarchy);
    }

    [Fact]
    public void EnteringANewThemeThroughThePortalCountsForTheThemeBadges()
    {
        // The target of 2 leaves the badge unfinished, so the progress of 1 shows that the theme
        // was counted once.
        AchievementTests.UseTable(AchievementTests.Row("Explorer", EType.BibleTheme, 2));
        Game.HeadForMap(13, () => PlayerDataManager.levelInfo.unlockEnvelopeId = 2);
        // The current theme is set to 0 while the map is still to come, so that showing theme 1 is
        // a real move from one theme to the next.
        PlayerDataManager.levelInfo.currentThemeId = 0;
        PlayerDataManager.statusInfo.autoChangeToGame = true;
        Game.WaitUntil(() => LevelController.GetInstance()?.ShownTheme?.id == 1, what: "the second theme's map");
        Assert.Equal(1, AchievementManager.instance.GetInfo("Explorer").Progress);
    }
}
