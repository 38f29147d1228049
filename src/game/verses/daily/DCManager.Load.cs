/*
 * Reads a month's bundle into the manager's caches: levels for the current month only, cards and
 * atlas for each month asked for. Load decides whether a read is needed, and Read fetches the
 * assets and hands the texts to ParseLevels and ParseCards. ParseCards also works out each card's
 * stars from the saved month total, so cards must be read in table order. Finished months are
 * passed to DCInfo as they are found.
 */
using System.Text.Json;
using ResFramework;
using Versewheel.Floor.Data.Catalogue;
using Versewheel.Floor.Data.Constants;

namespace Versewheel.Verses.Daily;

// Reading a month's bundle: its levels, its card table and its pictures.
public sealed partial class DCManager
{
    /// <summary>
    /// ReadCard uses fields 0 to 6, so shorter lines are dropped before it runs.
    /// </summary>
    private const int CardFields = 7;

    public void Load(Action? finish) => Load(currentMonth, finish);

    /// <summary>
    /// Reads a month once a launch, and the current month's levels again whenever it becomes current.
    /// </summary>
    public void Load(int targetMonth, Action? finish = null)
    {
        // The level list holds one month at a time. A month whose cards were read for the
        // collection still needs its levels when it becomes current.
        bool needsLevels = targetMonth == currentMonth && _levelsMonth != targetMonth;
        if ((needsLevels || !dcBeans_.ContainsKey(targetMonth)) && IsDCEnable(targetMonth))
            Read(targetMonth, needsLevels);
        // Runs whether the month was read, already known or unavailable, so a chain of loads such
        // as the collection's keeps moving past a missing month.
        finish?.Invoke();
    }

    private void Read(int targetMonth, bool needsLevels)
    {
        var bundles = AssetBundleManager.instance;
        if (bundles.Load(GetAssetBundleName(targetMonth)) is not { } unit)
            return;

        // The month is marked and the old levels cleared before parsing, so a text that fails
        // leaves no levels of another month behind, and is not parsed again while the mark stands.
        if (needsLevels)
        {
            (_levelsMonth, guideLevelBean_) = (targetMonth, null);
            levelBeans_.Clear();
            ParseLevels(unit.LoadAsset<TextAsset>(Const.AssetBundle.Name.DC_LEVEL)?.Text);
        }

        // Cards already in memory carry stars counted since they were read, so they are not parsed
        // again.
        if (!dcBeans_.ContainsKey(targetMonth)
            && unit.LoadAsset<TextAsset>(Const.AssetBundle.Name.DC_CARD)?.Text is { } cards)
            ParseCards(cards);
        if (!spriteAtlas_.ContainsKey(targetMonth)
            && unit.LoadAsset<Atlas>(Const.AssetBundle.Name.DC_SPRITES) is { } atlas)
            spriteAtlas_[targetMonth] = atlas;
        // Released only after the levels, cards and atlas have been taken from it.
        bundles.Release(unit);
    }

    private void ParseLevels(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;

        try
        {
            var month = JsonSerializer.Deserialize(text, DailyLevelJson.Default.DCLevelBean);
            // Blue stands in when the month has no colour.
            var color = month?.c.ToColor(Palette.Blue) ?? Palette.Blue;
            // Null entries are dropped first, so they take no place in the order that follows.
            var levels = month?.level?.OfType<LevelBean>().ToList() ?? [];
            levels.ForEach(level => level.Init(0, 0, 0, 0, 0, color));
            // The first level is the guide; the rest keep their order, so index 0 of levelBeans_
            // is the first day's.
            guideLevelBean_ = levels.FirstOrDefault();
            levelBeans_.AddRange(levels.Skip(1));
        }
        catch (JsonException error)
        {
            Log.W(this, "parse daily levels error! {0}", error.Message);
        }
    }

    /// <summary>Gives each card the stars of the month's total that the cards before it left over.</summary>
    internal void ParseCards(string text)
    {
        // Stars still to hand out, kept by month because one table may hold lines of several
        // months.
        Dictionary<int, int> remainders = [];
        foreach (var line in TsvUtil.LoadTsv(text) ?? [])
        {
            if (line.Count < CardFields || ReadCard(line) is not { } card)
                continue;

            // The first line of a month creates its bean and fixes the total to share out.
            if (!dcBeans_.TryGetValue(card.month, out var month))
            {
                int total = DCInfo.instance.GetMonthTotalStar(card.month);
                dcBeans_[card.month] = month =
                    new DCBean { month = card.month, theme = card.theme, totalStars = total };
                remainders[card.month] = total;
            }

            int remainder = remainders.GetValueOrDefault(card.month);
            // With a total of 25 and three cards of 10, they get 10, 10 and 5. The remainder then
            // falls to -5, and the clamp gives a fourth card 0.
            card.currentStars = Math.Clamp(remainder, 0, card.stars);
            // A card opens with its first star or once the card before it is full: with a total of
            // 20, the third card of 10 has no stars but is unlocked. The first card has none
            // before it, so it needs a star.
            card.unlock = card.currentStars > 0 || month.cardBeans.LastOrDefault()?.IsFull == true;
            // A month already collected is not added twice.
            if (card.IsFull)
                DCInfo.instance.AddCollectMonth(card.month);
            remainders[card.month] = remainder - card.stars;
            month.cardBeans.Add(card);
        }
    }

    private DCCardBean? ReadCard(List<string> fields)
    {
        // Month, stars and reward must be whole numbers; a line where one is not, such as a row of
        // headings, is logged and skipped while the others are still read.
        if (!int.TryParse(fields[0], out int month) || !int.TryParse(fields[3], out int stars)
            || !int.TryParse(fields[4], out int reward))
        {
            Log.W(this, "skip the card line {0}", string.Join(' ', fields));
            return null;
        }

        return new DCCardBean
        {
            month = month,
            theme = fields[1],
            name = fields[2],
            stars = stars,
            reward = reward,
            title = fields[5],
            desc = fields[6],
        };
    }
}
