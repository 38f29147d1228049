/*
 * Builds setting sheets from a settings.json written into the test's data folder, and checks which
 * source wins and how faults are reported. A value set on the sheet goes before the file, and the
 * file before the shipped resources. Faults come as a LaunchException with a message of one line
 * that names the file; damage to the shipped resources is marked as an install fault as well.
 */
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Engine.Hosting;

public sealed class SettingsTests : StageTest
{
    [Fact]
    public void TheCommandLineOverridesThePlayersFileWhichOverridesTheShippedValues()
    {
        var sheet = Load("""{ "debug": true, "renderer": "gl", "testVersion": 3 }""");
        sheet.Set("renderer", "software");
        sheet.Set("supportMinResVersion", "12");

        Assert.Equal((true, 3), (sheet.Get<bool>("debug"), sheet.Get<int>("testVersion")));
        Assert.Equal(("software", "12"), (sheet.Get<string>("renderer"), sheet.Get<string>("supportMinResVersion")));
        // Named neither in the file nor by Set, so the shipped value shows through.
        Assert.Equal("wifi", sheet.Get<string>("reachability"));
    }

    [Theory]
    [InlineData("""{ "debugg": true }""", "Unknown setting \"debugg\"")]
    [InlineData("""{ "debug": "yes" }""", "true or false")]
    [InlineData("""{ "testVersion": 1.5 }""", "a whole number")]
    [InlineData("""{ "packageId": null }""", "a text")]
    [InlineData("""{ "renderer": "chalk" }""", "one of: auto, gl, software")]
    [InlineData("""{ "debug": """, "cannot be read")]
    [InlineData("[]", "one JSON object")]
    public void AFaultyFileIsRefusedInOneLineThatNamesIt(string json, string expected)
    {
        string message = Assert.Throws<LaunchException>(() => Load(json)).Message;
        Assert.Contains(expected, message);
        Assert.Contains("settings.json", message);
        Assert.DoesNotContain('\n', message);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingOrCutResourceFileIsAnInstallFaultThatNamesIt(bool isCut)
    {
        // The folder stays empty for the missing file; the cut one is the real resource file
        // without its last 100 bytes.
        string content = Directory.CreateDirectory(Path.Combine(DataFolder, "content")).FullName;
        if (isCut)
        {
            File.WriteAllBytes(
                Path.Combine(content, "resources"),
                File.ReadAllBytes(Path.Combine(Host.ShippedContent, "resources"))[..^100]);
        }

        var refusal = Assert.Throws<LaunchException>(() => SettingSheet.Load(content, DataFolder, []));
        Assert.True(refusal.IsInstallFault);
        Assert.StartsWith(LaunchException.DamagedFile("resources"), refusal.Message);
        Assert.DoesNotContain('\n', refusal.Message);
    }

    /// <summary>
    /// The file has to be written first, since loading reads it from the folder.
    /// </summary>
    private SettingSheet Load(string json)
    {
        File.WriteAllText(Path.Combine(DataFolder, "settings.json"), json);
        return SettingSheet.Load(DataFolder);
    }
}
