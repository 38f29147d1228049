namespace Versewheel.Playtest.Gallery;

/// <summary>
/// The pictures of one feature: it seeds a save, plays to each state as a player would, and takes a shot.
/// </summary>
public interface IGalleryChapter
{
    /// <summary>"shop" for a class named ShopChapter.</summary>
    string Name => GetType().Name.Replace("Chapter", "").ToLowerInvariant();

    void Shoot(Camera camera);
}
