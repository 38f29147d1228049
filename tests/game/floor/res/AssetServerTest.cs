/*
 * Lets tests download asset groups from a local server whose behaviour they control. A test calls
 * Publish to fill Files, then Connect to restart and read the configuration, then Download, and
 * finally TextOf to see which version is loaded. Serve answers from Files at the time of each
 * request, so publishing again changes the replies at once. Connect and Download turn callbacks
 * into plain results through Outcome.
 */
using System.Text;
using System.Text.Json;
using ResFramework;
using Versewheel.Engine.Hosting;

namespace Versewheel.Tests.Floor.Res;

/// <summary>A test with a scripted asset server, whose groups it publishes.</summary>
public abstract class AssetServerTest : StageTest
{
    protected const string Hash = "_0123456789abcdef0123456789abcdef";

    protected AssetServerTest()
    {
        // Property initialisers run before this body, so Files already exists when the server can
        // first call Serve.
        Server = new ScriptedServer(Network, Serve);
    }

    protected static AssetBundleManager Bundles => AssetBundleManager.instance;

    protected ScriptedServer Server { get; }

    protected Dictionary<string, byte[]> Files { get; } = [];

    public override void Dispose()
    {
        // The server works on the network of the base class, so it is closed before that is torn
        // down.
        Server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The leading slash is cut off because the keys of Files have none. A file that was not
    /// published gets a 404.
    /// </summary>
    protected ScriptedReply Serve(SeenRequest request) => Files.TryGetValue(request.Path[1..], out byte[]? file)
        ? ScriptedReply.Ranged(request, file)
        : ScriptedReply.Text("", 404);

    /// <summary>
    /// Each group is its name and then its files. A file is a bundle whose "text" says "FILE VERSION".
    /// </summary>
    protected void Publish(string version, params string[][] groups)
    {
        // The bundles are packed first because totalSize below adds up their packed lengths. Files
        // from earlier calls stay available, but the new configuration lists only the groups of
        // this call.
        foreach (string file in groups.SelectMany(group => group[1..]))
            Files[file] = Archive.Pack([("text", AssetKind.Text, Encoding.UTF8.GetBytes($"{file} {version}"))]);

        Files["config.json"] = JsonSerializer.SerializeToUtf8Bytes(new
        {
            version,
            assetGroups = groups.Select(group =>
                new { name = group[0], totalSize = group[1..].Sum(file => Files[file].Length), assets = group[1..] }),
        });
    }

    /// <summary>Launches afresh and fetches the configuration.</summary>
    protected bool Connect(string minVersion = "0")
    {
        Restart();
        Loom.instance.Init();
        return Outcome(finish => Bundles.Init(Server.Url + "/", minVersion, finish));
    }

    protected bool Download(string group, Action<long, long, float>? progress = null) =>
        Outcome(finish => Bundles.Download(group, progress, finish));

    /// <summary>
    /// Gives null when the bundle or its text cannot be loaded, so a test can also assert absence.
    /// </summary>
    protected string? TextOf(string group) => Bundles.LoadAsset<TextAsset>(group, "text", autoRelease: true)?.Text;

    protected int Fetches(string file) => Server.Requests.Count(request => request.Path == "/" + file);

    protected string InData(string name) => Path.Combine(DataFolder, name);

    /// <summary>Breaks off every reply for one file.</summary>
    protected void Cut(string file, int afterBytes, bool stalls = false) => Server.Reply = request =>
        request.Path == "/" + file ? Serve(request) with { CutAfter = afterBytes, Stalls = stalls } : Serve(request);

    private bool Outcome(Action<Action<bool>> start)
    {
        // Null means no answer yet, which a plain bool could not express. The volatile access
        // allows the callback to come from another thread than the one that waits.
        object? outcome = null;
        start(success => Volatile.Write(ref outcome, success));
        Await(() => Volatile.Read(ref outcome) is not null);
        return outcome is true;
    }
}
