/*
 * Keeps the progress of the first-time guides as stored values, one key each, with plain
 * properties over them. The property names begin with show, yet true means that the guide is over,
 * so a caller shows a guide while its flag is false and then writes true. No guide depends on
 * another here, and no setter refuses a step back to false. ShowEnvelopCardGuide is the exception:
 * it reads a field in memory and only its writes reach the store.
 */
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Floor.Records;

/// <summary>One flag for each first-time guide. True means that it has been shown, or is not to be.</summary>
public sealed class GuideInfo : Singleton<GuideInfo>
{
    /// <summary>
    /// Starts as true, so without a stored value this guide counts as done. It can appear only
    /// after some code writes false, unlike the flags below that are given no second argument.
    /// </summary>
    private readonly Stored<bool> _card = Stored.Flag(Const.PrefsKey.CARD_GUIDE_SHOW, true);
    /// <summary>
    /// A count instead of a flag, and it starts at 2, as if the guide had been shown twice already.
    /// Code that wants it shown has to lower the number first.
    /// </summary>
    private readonly Stored<int> _levelCards = Stored.Int(Const.PrefsKey.CARD_LEVEL_GUIDE_SHOW_COUNT, 2);
    private readonly Stored<bool> _connect = Stored.Flag(Const.PrefsKey.CONNECT_GUIDE_SHOW);
    private readonly Stored<bool> _versePuzzle = Stored.Flag(Const.PrefsKey.VERSE_PUZZLE_GUIDE_SHOW);
    private readonly Stored<bool> _hint = Stored.Flag(Const.PrefsKey.INITIAL_PROP_GUIDE_SHOW);
    private readonly Stored<bool> _finger = Stored.Flag(Const.PrefsKey.FINGER_GUIDE_SHOW);
    private readonly Stored<bool> _leaf = Stored.Flag(Const.PrefsKey.LEAF_GUIDE_SHOW);
    /// <summary>
    /// This flag and the dove's also start as true and stay quiet until they are written false.
    /// </summary>
    private readonly Stored<bool> _level = Stored.Flag(Const.PrefsKey.LEVEL_GUIDE_SHOW, true);
    private readonly Stored<bool> _dove = Stored.Flag(Const.PrefsKey.LEVEL_DOVE_GUIDE_SHOW, true);
    /// <summary>
    /// The key's name differs from both the field and the property. The key is what finds a
    /// player's saved value, so renaming the C# members is harmless while changing the key would
    /// forget who has seen the guide.
    /// </summary>
    private readonly Stored<bool> _portal = Stored.Flag(Const.PrefsKey.TRANSMIT_UNLOCKING_HAND);
    private readonly Stored<bool> _eddy = Stored.Flag(Const.PrefsKey.FUNNY_EDDY_GUIDE_SHOW);
    private readonly Stored<bool> _butterfly = Stored.Flag(Const.PrefsKey.FUNNY_BUTTERFLY_GUIDE_SHOW);
    private readonly Stored<bool> _quests = Stored.Flag(Const.PrefsKey.DAILY_REQUEST_GUIDE_SHOW);
    private readonly Stored<bool> _dailyCards = Stored.Flag(Const.PrefsKey.DC_CARD_COLLECT_GUIDE);
    private readonly Stored<bool> _bee = Stored.Flag(Const.PrefsKey.DC_BEE_GUIDE);
    private readonly Stored<bool> _daily = Stored.Flag(Const.PrefsKey.DC_GUIDE);
    private readonly Stored<bool> _freeGift = Stored.Flag(Const.PrefsKey.FREE_GIFT_SHOW);
    private readonly Stored<bool> _tourneyStart = Stored.Flag(Const.PrefsKey.TOURNEY_START_GUIDE);
    private readonly Stored<bool> _tourneyRules = Stored.Flag(Const.PrefsKey.TOURNEY_RULE_GUIDE);

    /// <summary>
    /// Read it inverted: the guide is due when this is false.
    /// </summary>
    public bool showCardGuide { get => _card.Value; set => _card.Value = value; }

    /// <summary>How often the level-card guide has been shown.</summary>
    public int showLevelCardGuideCount { get => _levelCards.Value; set => _levelCards.Value = value; }

    public bool showConnectGuide { get => _connect.Value; set => _connect.Value = value; }

    public bool showVersePuzzleGuide { get => _versePuzzle.Value; set => _versePuzzle.Value = value; }

    public bool showInitialPropGuide { get => _hint.Value; set => _hint.Value = value; }

    public bool showFingerGuide { get => _finger.Value; set => _finger.Value = value; }

    public bool showLeafGuide { get => _leaf.Value; set => _leaf.Value = value; }

    public bool showLevelGuide { get => _level.Value; set => _level.Value = value; }

    public bool showLevelDoveGuide { get => _dove.Value; set => _dove.Value = value; }

    public bool showTransmitHandGuide { get => _portal.Value; set => _portal.Value = value; }

    public bool showFunnyEddyGuide { get => _eddy.Value; set => _eddy.Value = value; }

    public bool showButterFlyGuide { get => _butterfly.Value; set => _butterfly.Value = value; }

    public bool showDailyQuestGuide { get => _quests.Value; set => _quests.Value = value; }

    public bool showDCCardCollectGuide { get => _dailyCards.Value; set => _dailyCards.Value = value; }

    public bool showDCBeeGuide { get => _bee.Value; set => _bee.Value = value; }

    public bool showDCGuide { get => _daily.Value; set => _daily.Value = value; }

    /// <summary>
    /// Follows the same rule as the guides, though its name lacks the word: true once the gift
    /// needs no more showing.
    /// </summary>
    public bool showFreeGift { get => _freeGift.Value; set => _freeGift.Value = value; }

    public bool ShowTourneyStartGuide { get => _tourneyStart.Value; set => _tourneyStart.Value = value; }

    public bool ShowTourneyRuleGuide { get => _tourneyRules.Value; set => _tourneyRules.Value = value; }

    /// <summary>Written, but false again at every launch.</summary>
    public bool ShowEnvelopCardGuide { get; set => Stored.WriteFlag(Const.PrefsKey.ENVELOP_CARD_GUIDE, field = value); }
}
