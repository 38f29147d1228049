namespace Versewheel.Floor.Res;

/// <summary>
/// The loose card pictures that a remote level override brings along, each read when it is first wanted.
/// </summary>
public sealed class CardHelper
{
    public const string SUPPORT_EXTENSION = ".png";

    private readonly List<string> nameList_ = [];
    private readonly Dictionary<string, Sprite> spriteCaches_ = [];
    private string directory_ = "";

    public void LoadAllCardSprite(string directory)
    {
        directory_ = directory;
        if (!Directory.Exists(directory))
            return;

        var pictures = Directory.GetFiles(directory).Where(file => Path.GetExtension(file) == SUPPORT_EXTENSION);
        nameList_.AddRange([.. pictures.Select(file => Path.GetFileNameWithoutExtension(file)).Except(nameList_)]);
    }

    public bool HasSprite(string name) => nameList_.Contains(name);

    public Sprite? GetSprite(string cardName)
    {
        if (HasSprite(cardName)
            && !spriteCaches_.ContainsKey(cardName)
            && LoadCardSprite(Path.Combine(directory_, cardName + SUPPORT_EXTENSION)) is { } sprite)
        {
            spriteCaches_[cardName] = sprite;
        }

        return spriteCaches_.GetValueOrDefault(cardName);
    }

    /// <summary>
    /// Null for a file that cannot be read. Whatever its size, a card stretches the picture to its square.
    /// </summary>
    public Sprite? LoadCardSprite(string fullPath)
    {
        Log.I(this, "levelConfig 开始加载在线卡片 load Card: {0}", fullPath);
        try
        {
            if (Picture.FromFile(Path.GetFileNameWithoutExtension(fullPath), File.ReadAllBytes(fullPath))
                is { } picture)
                return picture;

            Log.W(this, "{0} is not a picture", fullPath);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.W(this, "{0} cannot be read: {1}", fullPath, fault.Message);
        }

        return null;
    }
}
