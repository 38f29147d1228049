using ICSharpCode.SharpZipLib.Zip;
using ResFramework;
using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Res;

namespace Versewheel.Verses.Cards;

// The packed group: one bundle around a zip of per-theme bundles.
public sealed partial class CardManager
{
    public const string GROUP_NAME = PackedPrefix + ArchiveName;

    private const string PackedPrefix = "card/";
    private const string ArchiveName = "1_6_0";

    private CardUnZipCallback? cardUnZipCallback_;

    private static string UnpackedFolder => Path.Combine(Device.DataFolder, Const.AssetBundle.Path.ENVELOPE_CARD_NAME);

    /// <summary>A download that cannot be unpacked reports its success first, and then a failure.</summary>
    public void Download(Action<long, long, float>? downloadProgress, Action<bool>? downloadFinish) =>
        AssetBundleManager.instance.Download(GROUP_NAME, downloadProgress, success =>
        {
            downloadFinish?.Invoke(success);
            if (!success)
                return;

            Loom.QueueOnMainThread(() =>
            {
                if (!Unpack(GROUP_NAME))
                    downloadFinish?.Invoke(false);
            });
        });

    /// <summary>Hears of every group that the background download finishes, on any thread.</summary>
    public void UnZipCard(string groupName, bool success)
    {
        if (!success || !groupName.StartsWith(PackedPrefix, StringComparison.Ordinal))
            return;

        if (Stage.Current.IsMainThread)
            Unpack(groupName);
        else
            Loom.QueueOnMainThread(() => Unpack(groupName));
    }

    private bool Unpack(string groupName)
    {
        if (AssetBundleManager.instance.GetFirstAssetPath(groupName) is not { Length: > 0 } file)
            return false;

        Log.I(this, "start unzip {0} {1}", groupName, Time.Now);
        using var bundle = Bundle.Open(Path.Combine(Device.DataFolder, file));
        return bundle?.Load<TextAsset>(ArchiveName) is { } archive
            && ZipUtility.UnzipFile(
                archive.Bytes.ToArray(), UnpackedFolder, null, cardUnZipCallback_ ??= new CardUnZipCallback());
    }

    /// <summary>Makes a group of each unpacked file, named up to its last underscore, and opens the gate.</summary>
    private sealed class CardUnZipCallback : ZipUtility.UnzipCallback
    {
        // The archive comes from a server, so its names are held to the rule of every name that does.
        public override bool OnPreUnzip(ZipEntry entry) =>
            DataFolderNames.IsSafe(Const.AssetBundle.Path.ENVELOPE_CARD_NAME, entry);

        public override void OnFinished(bool result)
        {
            Log.I(this, "end unzip {0}, status:{1}", Time.Now, result);
            if (!result)
                return;

            foreach (var file in Directory.Exists(UnpackedFolder) ? new DirectoryInfo(UnpackedFolder).GetFiles() : [])
            {
                string asset = Const.AssetBundle.Path.ENVELOPE_CARD_NAME + file.Name;
                if (asset.LastIndexOf('_') is > 0 and int suffix)
                    AssetBundleManager.instance.RegisterGroupBean(asset[..suffix], asset, file.Length);
            }

            instance.DoCardFinish();
        }
    }
}
