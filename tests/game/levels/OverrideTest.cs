using System.IO.Compression;
using ResFramework;
using SkiaSharp;
using Versewheel.Engine.Hosting;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;
using Versewheel.Levels;

namespace Versewheel.Tests.Levels;

/// <summary>A launch whose remote level overrides come from a scripted archive server.</summary>
public abstract class OverrideTest : StageTest
{
    protected const string Archive = "levels_v3.zip";

    /// <summary>From the first level of the second envelope: levels 5 and 6, in an envelope without a source.</summary>
    public const string TwoLevels = """
        [{"n":"God","es":[{"v":"New verse","k":"key","c":"online_1","ls":[
            {"indx":"1_2_1","r":3,"c":3,"w":"ABC","as":["0,0,h,ABC"]},
            {"indx":"1_2_2","r":3,"c":3,"w":"XYZ","as":["0,0,h,XYZ"],"vs":["0,1,h,ZAX"]}]}]}]
        """;

    protected OverrideTest()
    {
        Server = new ScriptedServer(Network, request =>
            Files.TryGetValue(request.Path.TrimStart('/'), out byte[]? file)
                ? new ScriptedReply(200, file)
                : ScriptedReply.Text("", 404));
    }

    protected ScriptedServer Server { get; }

    protected Dictionary<string, byte[]> Files { get; } = [];

    protected static LevelManager Levels => LevelManager.instance;

    protected static LevelConfigManager Overrides => LevelConfigManager.instance;

    /// <summary>The first level of the second envelope, number 5.</summary>
    protected static LevelBean Fifth => Levels.GetLevel(0, 1, 0)!;

    /// <summary>What the game has written to its console since the last start.</summary>
    protected List<string> Lines { get; } = [];

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected string Descriptor(int version, int start, int end, string name = Archive) =>
        $$"""{"versionCode":{{version}},"levelStart":{{start}},"levelEnd":{{end}},"url":"{{Server.Url}}/{{name}}"}""";

    /// <summary>A zip of the level data and a card picture for each name.</summary>
    public static byte[] Zip(string levelConfig, params string[] cards)
    {
        var bytes = new MemoryStream();
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            using (var writer = new StreamWriter(zip.CreateEntry(LevelConfigHelper.LEVEL_CONFIG_FILE).Open()))
                writer.Write(levelConfig);
            foreach (string card in cards)
            {
                using var entry = zip.CreateEntry(card + ".png").Open();
                Png().CopyTo(entry);
            }
        }

        return bytes.ToArray();
    }

    /// <summary>Runs the start-up steps of the override and loads the catalogue, as a launch does.</summary>
    protected void Start(string? remote = null)
    {
        Lines.Clear();
        EngineConsole.Written += entry => Lines.Add(entry.Message);
        Loom.instance.Init();
        AssetBundleManager.instance.Init();
        Overrides.LoadLevelConfig(useLocal: true);
        if (remote is not null)
            Offer(remote);

        bool isLoaded = false;
        Levels.Load(() => isLoaded = true);
        Await(() => isLoaded);
    }

    /// <summary>As the A/B configuration does when it brings a descriptor.</summary>
    protected static void Offer(string descriptor)
    {
        Overrides.levelConfig = descriptor;
        Overrides.LoadLevelConfig(useLocal: false);
    }

    protected string InData(string name) => Path.Combine(DataFolder, name);

    /// <summary>The letters of a level as the built-in levels have them.</summary>
    protected static string BuiltIn(int envelope, int level)
    {
        var asset = AssetBundleManager.instance.LoadAsset<TextAsset>(
            Const.AssetBundle.Path.LEVEL_CONFIG, Const.AssetBundle.Name.LEVEL_CONFIG, autoRelease: true);
        return Levels.ParseConfig(asset)[0].Envelopes[envelope].Levels[level].Letters;
    }

    private static Stream Png()
    {
        using var bitmap = new SKBitmap(8, 8);
        bitmap.Erase(SKColors.Goldenrod);
        return bitmap.Encode(SKEncodedImageFormat.Png, 100).AsStream();
    }
}
