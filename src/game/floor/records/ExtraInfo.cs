using Versewheel.Floor.Data.Constants;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Floor.Records;

/// <summary>The extra words found in this level, and the count of them that leads to the next reward.</summary>
public sealed class ExtraInfo : Singleton<ExtraInfo>
{
    private readonly List<string> _extraWords = PrefStoreUtil.GetStrings(Const.PrefsKey.EXTRA_WORDS);
    private readonly Stored<int> _extraCurrentCount = Stored.Count(Const.PrefsKey.EXTRA_CURRENT_COUNT);
    private readonly Stored<int> _extraTotalCount = Stored.Count(Const.PrefsKey.EXTRA_TOTAL_COUNT);
    private readonly Stored<int> _extraGetRewardTime = Stored.Count(Const.PrefsKey.EXTRA_GET_REWARD_TIME);

    /// <summary>Words collected toward the next reward.</summary>
    public int extraCurrentCount { get => _extraCurrentCount.Value; set => _extraCurrentCount.Value = value; }

    public int extraTotalCount { get => _extraTotalCount.Value; set => _extraTotalCount.Value = value; }

    /// <summary>Rewards claimed so far.</summary>
    public int extraGetRewardTime { get => _extraGetRewardTime.Value; set => _extraGetRewardTime.Value = value; }

    public int extraTargetCount => Const.Value.EXTRA_WORD_INFO[RewardRow, 0];

    public int extraReward => Const.Value.EXTRA_WORD_INFO[RewardRow, 1];

    private int RewardRow => Math.Clamp(extraGetRewardTime, 0, Const.Value.EXTRA_WORD_INFO.GetLength(0) - 1);

    public void AddWord(string word)
    {
        _extraWords.Add(word);
        StoreWords();
        extraCurrentCount = Stored.Sum(extraCurrentCount, 1);
        extraTotalCount = Stored.Sum(extraTotalCount, 1);
        EventManager.instance.DispatchEvent(
            DailyTaskUpdateEvent.instance.Set(DailyTaskUpdateEvent.TYPE_EXTRA_WORD, "", 1));
    }

    /// <summary>The record's own list, which follows later changes.</summary>
    public List<string> GetWords() => _extraWords;

    public bool IsWordExist(string word) => _extraWords.Contains(word);

    public void ClearWords()
    {
        _extraWords.Clear();
        StoreWords();
    }

    /// <summary>Forgets the words and both counts, but not the claims.</summary>
    public void ClearAll()
    {
        ClearWords();
        extraCurrentCount = 0;
        extraTotalCount = 0;
    }

    private void StoreWords() => PrefStoreUtil.SetStrings(Const.PrefsKey.EXTRA_WORDS, _extraWords);
}
