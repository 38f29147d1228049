/*
 * Checks that preferences survive restarts, kills, damaged files and failing disks. The first
 * tests go through Prefs and the files in DataFolder; the later ones drive PrefStore or PrefFile
 * directly, on a real folder or on FlakyFiles. Two saves in a row leave the older values in
 * prefs.previous.json and the newer in prefs.json, and many tests set this up first, with coins at
 * 1 and then 2, so that the number read back tells which file was used. Anything unusable is
 * expected under a numbered prefs.unreadable name.
 */
using System.Diagnostics;
using Versewheel.Engine.Storage;

namespace Versewheel.Tests.Engine.Storage;

public sealed class PrefsTests : StageTest
{
    private string SaveFile => Path.Combine(DataFolder, "prefs.json");

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestartAndAnotherTypeReadsAsTheDefault()
    {
        Prefs.SetInt("coins", int.MinValue);
        // A whole number set as a float must come back as a float, so the saved form has to keep
        // 2f apart from the integer 2.
        Prefs.SetFloat("whole", 2);
        Prefs.SetFloat("tiny", 1e-20f);
        Prefs.SetString("name", "Zoë \"7\"\n\ud83d\ude00");
        // Half of a surrogate pair is not valid Unicode text. What it reads back as is left open,
        // but it must not spoil the other values.
        Prefs.SetString("half a pair", "\ud83d");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        Restart();

        Assert.Equal(
            (int.MinValue, 2f, 1e-20f), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetFloat("tiny")));
        Assert.Equal("Zoë \"7\"\n\ud83d\ude00", Prefs.GetString("name"));
        Assert.Equal(
            (5, 5f, "x"), (Prefs.GetInt("whole", 5), Prefs.GetFloat("coins", 5), Prefs.GetString("coins", "x")));
        // Names are case-sensitive, so "Coins" is not found.
        Assert.False(Prefs.Has("gone") || Prefs.Has("Coins"));
    }

    [Theory]
    [InlineData("nothing", 0)]
    [InlineData("a second", 7)]
    [InlineData("a request", 7)]
    [InlineData("a pause", 7)]
    public void AChangeSurvivesAKillAfter(string cause, int expected)
    {
        Prefs.SetInt("coins", 7);
        if (cause == "a second")
            Seconds(1);
        if (cause == "a request")
            Prefs.Save();
        if (cause == "a pause")
            Stage.SetFocus(false);

        // Once the stage is disposed, nothing more may reach the disk: 8 is not expected in any
        // case, even after an explicit Save.
        Stage.Dispose();
        Prefs.SetInt("coins", 8);
        Prefs.Save();
        KillAndRestart();
        Assert.Equal(expected, Prefs.GetInt("coins"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": {}}")]
    public void AnUnreadableSaveIsSetAsideAndThePreviousOneIsUsed(string damage)
    {
        Prefs.SetInt("coins", 1);
        Prefs.Save();
        Prefs.SetInt("coins", 2);
        Prefs.Save();
        // The second round shows that recovery left a good save behind. Had the damaged file
        // replaced the previous one, coins would not read as 1 again, and the second damaged file
        // must get a number of its own instead of overwriting the first.
        for (int time = 1; time <= 2; time++)
        {
            File.WriteAllText(SaveFile, damage);
            KillAndRestart();
            Seconds(1);

            Assert.Equal(1, Prefs.GetInt("coins"));
            Assert.Equal(damage, File.ReadAllText(Path.Combine(DataFolder, $"prefs.unreadable-{time}.json")));
        }
    }

    [Theory]
    [InlineData("prefs.json", "a folder")]
    [InlineData("prefs.previous.json", "a folder")]
    [InlineData("prefs.json.tmp", "a folder")]
    [InlineData("prefs.previous.json.tmp", "a folder")]
    [InlineData("prefs.json", "a pipe")]
    [InlineData("prefs.json.tmp", "a pipe")]
    [InlineData("prefs.json", "a link to an endless device")]
    [InlineData("prefs.json", "a link to a save")]
    [InlineData("prefs.previous.json", "a link to a folder")]
    [InlineData("prefs.json.tmp", "a link to a save")]
    public void WhatStandsAtASavesNameIsSetAsideUnfollowedAndSavingGoesOn(string name, string thing)
    {
        Prefs.SetInt("coins", 1);
        Prefs.Save();
        Prefs.SetInt("coins", 2);
        Prefs.Save();
        string elsewhere = Directory.CreateTempSubdirectory("versewheel-").FullName;
        try
        {
            string path = Path.Combine(DataFolder, name);
            // Two of the names end in .tmp and may not exist now; File.Delete does nothing then.
            File.Delete(path);
            // The 9 is a marker: reading it back would mean a link was followed, and the check at
            // the end shows that nothing was written through the link either.
            File.WriteAllText(Path.Combine(elsewhere, "save.json"), "{\"coins\": 9}");
            Make(thing, path, elsewhere);
            KillAndRestart();

            // Only something in the place of prefs.json makes the load fall back to the previous
            // save with 1; at the other names the current save, with 2, still stands.
            Assert.Equal(name == "prefs.json" ? 1 : 2, Prefs.GetInt("coins"));
            Prefs.SetInt("coins", 3);
            Prefs.Save();
            KillAndRestart();

            Assert.Equal(3, Prefs.GetInt("coins"));
            string aside = Path.Combine(DataFolder, "prefs.unreadable-1.json");
            // The same thing is made a second time, so what was set aside can be compared with a
            // fresh copy.
            Make(thing, Path.Combine(elsewhere, "expected"), elsewhere);
            Assert.Equal(Describe(Path.Combine(elsewhere, "expected")), Describe(aside));
            Assert.Equal("{\"coins\": 9}", File.ReadAllText(Path.Combine(elsewhere, "save.json")));
        }
        finally
        {
            // One case leaves a link in this folder to the folder itself. A recursive delete
            // removes links without entering them.
            Directory.Delete(elsewhere, recursive: true);
        }
    }

    [Fact]
    public void ASaveFileLargerThanAnySaveIsSetAsideUnread()
    {
        Prefs.SetInt("coins", 1);
        Prefs.Save();
        Prefs.SetInt("coins", 2);
        Prefs.Save();
        using (var huge = File.OpenWrite(SaveFile))
            huge.SetLength(100 << 20);

        var file = new PrefFile(new FolderFiles(DataFolder, flushToDisk: false));
        long before = GC.GetAllocatedBytesForCurrentThread();
        var values = file.Load();
        // Less than 1 MiB allocated on this thread means the file was not read into memory there.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1 << 20);

        Assert.Equal(1, values["coins"]);
        file.Save(PrefFormat.Write(values));
        Assert.Equal(100 << 20, new FileInfo(Path.Combine(DataFolder, "prefs.unreadable-1.json")).Length);
    }

    [Theory]
    [InlineData("nothing")]
    [InlineData("a damaged save")]
    [InlineData("a folder named prefs.json")]
    [InlineData("a folder named prefs.previous.json")]
    [InlineData("a folder named prefs.json.tmp")]
    [InlineData("a folder named prefs.previous.json.tmp")]
    public void FailingEachStepInTurnLeavesTheOldSaveIsReportedOnceAndIsRetried(string beside)
    {
        string? folder = beside.StartsWith("a folder named ", StringComparison.Ordinal) ? beside.Split(' ')[^1] : null;
        // Each turn allows one step more than the last, so the failure moves through the save
        // until a turn has none and returns.
        for (int steps = 0; ; steps++)
        {
            var disk = new FlakyFiles { StepsLeft = steps };
            // Both files hold 1, so the old value can be found whichever of them the damage or the
            // folder takes away.
            disk.Files["prefs.previous.json"] = "{\"coins\": 1}"u8.ToArray();
            disk.Files["prefs.json"] = beside == "a damaged save" ? [0xFF] : "{\"coins\": 1}"u8.ToArray();
            if (folder is not null && disk.Folders.Add(folder))
                disk.Files.Remove(folder);
            var store = new PrefStore(disk, writesInBackground: false);
            store.Set("coins", 2);
            store.Save();
            store.Step(1);
            // A failing step takes StepsLeft below zero, so zero or more means that the save went
            // through.
            if (disk.StepsLeft >= 0)
            {
                // A write costs two steps and a rename one, so six is the price of two writes and
                // two renames. Reaching it proves that at least six different failures were tried.
                Assert.True(steps >= 6);
                Assert.Equal(2, new PrefFile(disk).Load()["coins"]);
                return;
            }

            // A new PrefFile sees only what is on the disk, as the next start of the game would.
            Assert.Equal(1, new PrefFile(disk).Load()["coins"]);
            // The disk goes on failing once its steps are used up, yet however often the store
            // tries, one report is allowed.
            Assert.Contains("The disk is full.", Assert.Single(Errors).Message);
            Errors.Clear();

            disk.StepsLeft = int.MaxValue;
            // Nothing is set or saved again, so the store itself must remember the failed save and
            // retry it.
            store.Step(1);
            Assert.Equal(2, new PrefFile(disk).Load()["coins"]);
            Assert.Equal(beside == "a damaged save", disk.Files.Values.Any(bytes => bytes is [0xFF]));
            Assert.Equal(folder is null ? [] : ["prefs.unreadable-1.json"], disk.Folders);
        }
    }

    [Fact]
    public void BackgroundSavesEndWithTheNewestValues()
    {
        using var store = new PrefStore(new FolderFiles(DataFolder, flushToDisk: true), writesInBackground: true);
        for (int coins = 1; coins <= 200; coins++)
        {
            store.Set("coins", coins);
            store.Save();
        }

        store.Flush();
        // With many saves under way in the background, an older one that finished last would leave
        // less than 200 here. Flush has to wait for the writes before the file is read.
        Assert.Equal(200, PrefFormat.Read(File.ReadAllBytes(SaveFile))!["coins"]);
    }

    private static void Make(string thing, string path, string elsewhere)
    {
        switch (thing)
        {
            case "a folder":
                // The file inside lets Describe show that the folder was moved with its content.
                File.WriteAllText(Path.Combine(Directory.CreateDirectory(path).FullName, "kept.txt"), "kept");
                break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", path))
                    Assert.True(mkfifo.WaitForExit(60_000) && mkfifo.ExitCode == 0);
                break;
            case "a link to an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a link to a save":
                File.CreateSymbolicLink(path, Path.Combine(elsewhere, "save.json"));
                break;
            default:
                Directory.CreateSymbolicLink(path, elsewhere);
                break;
        }
    }

    /// <summary>
    /// Reads attributes, link target and names but no file content, since reading a pipe or an
    /// endless device could hold the test up. A link to a folder is not listed, as that would show
    /// the target's entries.
    /// </summary>
    private static string Describe(string path)
    {
        var entry = new FileInfo(path);
        string inside = entry.Attributes.HasFlag(FileAttributes.Directory) && entry.LinkTarget is null
            ? string.Join(' ', Directory.GetFileSystemEntries(path).Select(Path.GetFileName))
            : "";
        return $"{entry.Attributes} {entry.LinkTarget} {inside}";
    }
}
