using System.Globalization;
using System.Text.RegularExpressions;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records;

/// <summary>The verse words collected on the board, and those that the next verse puzzle has still to place.</summary>
public sealed partial class BibleInfo : Singleton<BibleInfo>
{
    private readonly List<string> _bibleWords = PrefStoreUtil.GetStrings(Const.PrefsKey.BIBLE_WORDS);
    private readonly Stored<bool> flipBtnClick_ = Stored.Flag(Const.PrefsKey.FLIP_BTN_CLICK);
    private readonly Stored<int> bibleBtnClickStatus_ = Stored.Int(Const.PrefsKey.BIBLE_BTN_CLICK);
    private List<string> _uncompletedBibleWords = PrefStoreUtil.GetStrings(Const.PrefsKey.UNCOMPLETED_BIBLE_WORDS);
    private (int, int, int) _uncompletedLevel = ParseLevel(Prefs.GetString(Const.PrefsKey.UNCOMPLETED_LEVEL_ID));

    /// <summary>The level that ended the pending envelope. It means something only while words are pending.</summary>
    public (int Theme, int Envelope, int Level) uncompletedLevel
    {
        get => _uncompletedLevel;
        set
        {
            _uncompletedLevel = value;
            Prefs.SetString(
                Const.PrefsKey.UNCOMPLETED_LEVEL_ID,
                FormattableString.Invariant($"{value.Theme}-{value.Envelope}-{value.Level}"));
            Prefs.Save();
        }
    }

    /// <summary>The player has flipped a card to its words at least once.</summary>
    public bool flipBtnClick { get => flipBtnClick_.Value; set => flipBtnClick_.Value = value; }

    /// <summary>The breathing state of the verse-word button.</summary>
    public int BibleBtnClickStatus
    {
        get => bibleBtnClickStatus_.Value;
        set
        {
            if (value != bibleBtnClickStatus_.Value)
                bibleBtnClickStatus_.Value = value;
        }
    }

    /// <summary>The record's own list, which follows later changes.</summary>
    public List<string> GetWords() => _bibleWords;

    public bool IsWordExist(string word) => _bibleWords.Contains(word);

    public void AddWord(string word)
    {
        if (IsWordExist(word))
            return;

        _bibleWords.Add(word);
        StoreCollected();
    }

    public void ClearWords()
    {
        _bibleWords.Clear();
        StoreCollected();
    }

    /// <summary>The record's own list, so an open puzzle sees each removal.</summary>
    public List<string> GetUncompletedWords() => _uncompletedBibleWords;

    public void SetUncompletedWords(IEnumerable<string> words)
    {
        _uncompletedBibleWords = [.. words];
        StorePending();
    }

    public void RemoveUncompletedWords(string word)
    {
        if (_uncompletedBibleWords.Remove(word))
            StorePending();
    }

    public void RemoveAllUncompletedWords()
    {
        if (_uncompletedBibleWords.Count == 0)
            return;

        _uncompletedBibleWords.Clear();
        StorePending();
    }

    private static (int, int, int) ParseLevel(string text)
    {
        var fields = ThreeSignedFields().Match(text);
        return fields.Success ? (Field(1), Field(2), Field(3)) : (0, 0, 0);

        int Field(int number) =>
            int.TryParse(fields.Groups[number].Value, CultureInfo.InvariantCulture, out int value) ? value : -1;
    }

    // The separator is also the minus sign: no pending level is written "-1--1--1".
    [GeneratedRegex("^(-?[^-]+)-(-?[^-]+)-(-?[^-]+)$")]
    private static partial Regex ThreeSignedFields();

    private void StoreCollected() => PrefStoreUtil.SetStrings(Const.PrefsKey.BIBLE_WORDS, _bibleWords);

    private void StorePending() =>
        PrefStoreUtil.SetStrings(Const.PrefsKey.UNCOMPLETED_BIBLE_WORDS, _uncompletedBibleWords);
}
