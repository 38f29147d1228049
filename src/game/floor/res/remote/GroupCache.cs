using System.Text.Json;
using Versewheel.Floor.Res;

namespace ResFramework;

/// <summary>
/// The record of the groups in the data folder, and which of them can be used. Its owner does the locking.
/// </summary>
internal sealed class GroupCache
{
    private readonly DownloadFolder _folder;

    // Every entry, usable or not: this is what the file is written from.
    private readonly OrderedDictionary<string, CacheAssetGroupBean> _cacheUsefulGroupBeans = [];
    private readonly OrderedDictionary<string, CacheAssetGroupBean> _usefulGroupBeans = [];

    /// <summary>Reads the record, and deletes the files of groups that are too old or incomplete.</summary>
    public GroupCache(DownloadFolder folder, string minResVersion)
    {
        _folder = folder;
        foreach (var entry in ReadRecord().OfType<CacheAssetGroupBean>())
        {
            _cacheUsefulGroupBeans[entry.name] = entry;
            if (Vet(entry, minResVersion))
                _usefulGroupBeans[entry.name] = entry;
        }
    }

    public CacheAssetGroupBean? Recorded(string? group) => _cacheUsefulGroupBeans.GetValueOrDefault(group ?? "");

    public CacheAssetGroupBean? Usable(string? group) => _usefulGroupBeans.GetValueOrDefault(group ?? "");

    /// <summary>The usable groups that a file belongs to, oldest entry first.</summary>
    public IEnumerable<CacheAssetGroupBean> Holding(string? file) =>
        _usefulGroupBeans.Values.Where(entry => entry.assets.Contains(file));

    /// <summary>Makes the entry usable, in place of any other of its name, and writes the record.</summary>
    public void Put(CacheAssetGroupBean entry)
    {
        if (_cacheUsefulGroupBeans.Remove(entry.name, out var old))
        {
            foreach (string file in old.assets.Where(DataFolderNames.IsSafe))
                _folder.DeletePartial(file);
        }

        _cacheUsefulGroupBeans[entry.name] = _usefulGroupBeans[entry.name] = entry;
        _folder.Write(
            RemoteAssetBundle.CACHE_FILE_NAME,
            JsonSerializer.Serialize(
                _cacheUsefulGroupBeans.Values.ToArray(), RemoteJson.Default.CacheAssetGroupBeanArray));
    }

    private CacheAssetGroupBean?[] ReadRecord()
    {
        string? text = _folder.Read(RemoteAssetBundle.CACHE_FILE_NAME);
        if (DownloadFolder.Parse(text, RemoteJson.Default.CacheAssetGroupBeanArray) is { Length: > 0 } entries)
            return entries;

        Log.W(this, text switch
        {
            null => "local useful cache is null",
            "" => "local useful file is empty!",
            _ => "local useful bean is empty!",
        });
        return [];
    }

    private bool Vet(CacheAssetGroupBean entry, string minResVersion)
    {
        string[] named = [.. entry.assets.Where(file => !string.IsNullOrEmpty(file))];
        if (entry.name.Length == 0 || named.Length == 0 || !named.All(DataFolderNames.IsSafe))
            return false;

        bool isSupported = VersionUtil.VerCompare(entry.currentVersion, minResVersion) >= 0;
        if (isSupported && named.Length == entry.assets.Length && named.All(_folder.Has))
            return true;

        foreach (string file in named)
        {
            _folder.Delete(file);
            if (!isSupported)
                _folder.DeletePartial(file);
        }

        return false;
    }
}
