/*
 * Checks which names from a server may be used as paths below the data folder: ordinary bundle and
 * archive names pass, while names that leave the folder or meet the game's own files are refused.
 */
using Versewheel.Floor.Res;

namespace Versewheel.Tests.Floor.Res;

public sealed class DataFolderNamesTests
{
    /// <summary>
    /// Reserved names are matched without regard to case and with endings or subpaths. A trailing
    /// dot, a short name such as "PREFS~1.JSO", a backslash and a drive colon are refused because
    /// Windows can resolve them to another file.
    /// </summary>
    [Theory]
    [InlineData("dc/dc_05_0123456789abcdef0123456789abcdef", true)]
    [InlineData("config/level", true)]
    [InlineData("my.zipper", true)]
    [InlineData("levels_v3.zip", true)]
    [InlineData("config_1_6_0", false)]
    [InlineData("CONFIG_2_0", false)]
    [InlineData("config_1_6_0.temp", false)]
    [InlineData("config_1_6_0/x", false)]
    [InlineData("prefs.json", false)]
    [InlineData("prefs.previous.json", false)]
    [InlineData("ABTest/config", false)]
    [InlineData("shared/card.png", false)]
    [InlineData("launch.lock", false)]
    [InlineData("", false)]
    [InlineData(".", false)]
    [InlineData("a/../b", false)]
    [InlineData("levels.", false)]
    [InlineData("PREFS~1.JSO", false)]
    [InlineData("a\\b", false)]
    [InlineData("C:x", false)]
    public void ANameFromAServerStaysInTheDataFolderAndOffTheGamesOwnFiles(string name, bool isSafe) =>
        Assert.Equal(isSafe, DataFolderNames.IsSafe(name));
}
