using Versewheel.Engine.Storage;

namespace Versewheel.Tests.Engine.Storage;

public sealed class PrefsTests : StageTest
{
    private string SaveFile => Path.Combine(DataFolder, "prefs.json");

    [Fact]
    public void ValuesKeepTheirTypesAcrossARestartAndAnotherTypeReadsAsTheDefault()
    {
        Prefs.SetInt("coins", int.MinValue);
        Prefs.SetFloat("whole", 2);
        Prefs.SetFloat("tiny", 1e-20f);
        Prefs.SetString("name", "Zoë \"7\"\n\ud83d\ude00");
        Prefs.SetString("half a pair", "\ud83d");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        Restart();

        Assert.Equal((int.MinValue, 2f, 1e-20f), (Prefs.GetInt("coins"), Prefs.GetFloat("whole"), Prefs.GetFloat("tiny")));
        Assert.Equal("Zoë \"7\"\n\ud83d\ude00", Prefs.GetString("name"));
        Assert.Equal((5, 5f, "x"), (Prefs.GetInt("whole", 5), Prefs.GetFloat("coins", 5), Prefs.GetString("coins", "x")));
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
    [InlineData(false)]
    [InlineData(true)]
    public void FailingEachStepInTurnLeavesTheOldSaveIsReportedOnceAndIsRetried(bool startsDamaged)
    {
        for (int steps = 0; ; steps++)
        {
            var disk = new FlakyFiles { StepsLeft = steps };
            disk.Files["prefs.previous.json"] = "{\"coins\": 1}"u8.ToArray();
            disk.Files["prefs.json"] = startsDamaged ? [0xFF] : "{\"coins\": 1}"u8.ToArray();
            var store = new PrefStore(disk, writesInBackground: false);
            store.Set("coins", 2);
            store.Save();
            store.Step(1);
            if (disk.StepsLeft >= 0)
            {
                Assert.True(steps >= 6);
                Assert.Equal(2, new PrefFile(disk).Load()["coins"]);
                return;
            }

            Assert.Equal(1, new PrefFile(disk).Load()["coins"]);
            Assert.Contains("The disk is full.", Assert.Single(Errors).Message);
            Errors.Clear();

            disk.StepsLeft = int.MaxValue;
            store.Step(1);
            Assert.Equal(2, new PrefFile(disk).Load()["coins"]);
            Assert.Equal(startsDamaged, disk.Files.Values.Any(bytes => bytes is [0xFF]));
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
        Assert.Equal(200, PrefFormat.Read(File.ReadAllBytes(SaveFile))!["coins"]);
    }
}
