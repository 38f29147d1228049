using Versewheel.Floor.Records;

namespace Versewheel.Meta.Tourney.Rivals;

/// <summary>
/// The table of the hundred rivals and the player. A rank is a position in it as last sorted, from 1.
/// </summary>
public sealed partial class AIManager : Singleton<AIManager>
{
    public const int AI_COUNT = 100;

    private readonly RankComparer rankComparer_ = new();
    private IRankable?[] rankables_ = new IRankable?[AI_COUNT + 1];

    /// <summary>Reads the stored rivals, or makes new ones.</summary>
    /// <returns>False, with the table left empty, when the configuration cannot be used.</returns>
    public bool InitAI()
    {
        Array.Clear(rankables_);
        if (!LoadRankConfig())
            return false;

        bool isNew = !HasAI();
        var rivals = isNew ? CreateAI() : ReadAI();
        if (rivals.Length < AI_COUNT)
            return false;

        rivals.CopyTo(rankables_, 0);
        Sort();
        if (isNew)
            Save();
        return true;
    }

    public void RegisterPlayer(IRankable player)
    {
        rankables_[AI_COUNT] = player;
        Sort();
    }

    /// <summary>Every rival gains a share of the points that the player has just banked.</summary>
    public void AddScore(int score, int levelCount)
    {
        foreach (var (position, entry) in rankables_.Index())
        {
            if (entry is Robot rival)
                rival.Score += GetIncreaseScore(position + 1, score, levelCount);
        }

        Sort();
        Save();
    }

    /// <summary>0 while the player is not in the table.</summary>
    public int GetPlayerRank(IRankable player) => Array.IndexOf(rankables_, player) + 1;

    /// <summary>
    /// The rank among the stored rivals, for use before the table has loaded; 0 when none are stored.
    /// </summary>
    public int GetStoredRank(IRankable player) =>
        HasAI() ? ReadAI().Count(rival => rival.Score >= player.Score) + 1 : 0;

    public List<IRankable> GetTop(int topCount) => [.. rankables_.OfType<IRankable>().Take(topCount)];

    public bool HasAI() => Prefs.Has(Robot.KeyOf(AI_COUNT - 1));

    public void Clean()
    {
        if (!HasAI())
            return;

        for (int index = 0; index < AI_COUNT; index++)
            Prefs.Delete(Robot.KeyOf(index));
    }

    public void Save()
    {
        foreach (var rival in rankables_.OfType<Robot>())
            rival.Save();
        Prefs.Save();
    }

    private static Robot[] ReadAI() => [.. Enumerable.Range(0, AI_COUNT).Select(index => new Robot(index))];

    // Stable, so that a rival who led the player by a fraction still leads once storing has cut it off.
    private void Sort() => rankables_ = [.. rankables_.Order(rankComparer_)];
}
