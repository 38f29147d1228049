using System.Text;
using Versewheel.Floor.Records;
using Versewheel.Levels;
using Versewheel.Shop.Packs;

namespace Versewheel.Tests.Shop;

/// <summary>A test of the catalogue's rules on an empty stage, with one envelope of a hundred levels.</summary>
public abstract class PackTest : StageTest
{
    protected PackTest()
    {
        const string Level = """{"as":["0,0,h,A1"],"bs":[],"vs":[]}""";
        string levels = string.Join(',', Enumerable.Repeat(Level, 100));
        string themes = $$"""[{"n":"Grace","es":[{"f":"John 3:16","ls":[{{levels}}]}]}]""";
        LevelManager.instance.Adopt(
            LevelManager.instance.ParseConfig(new TextAsset("levels", Encoding.UTF8.GetBytes(themes))));
        Frontier = 1;
    }

    /// <summary>The level the player has reached, as players count.</summary>
    protected static int Frontier
    {
        set => PlayerDataManager.levelInfo.unlockLevelIndex = value - 1;
    }

    protected DateTime Now
    {
        get => WallClock.Now;
        set => WallClock.Now = value;
    }

    /// <summary>A catalogue of its own, read from the given text.</summary>
    protected static IAPManager Catalogue(string json)
    {
        var catalogue = new IAPManager();
        catalogue.ParseShopData(new TextAsset("iap", Encoding.UTF8.GetBytes(json)));
        return catalogue;
    }

    protected static string Pack(string id, int type, string price = "$1.99", string more = "") =>
        $$"""{"productId":"{{id}}","name":"{{id}} pack","type":{{type}},"price":"{{price}}"{{more}}}""";
}
