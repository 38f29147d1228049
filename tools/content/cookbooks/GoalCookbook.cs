/*
 * Reads the two goal tables and ships them as JSON text. Quests and Gifts parse the rows and pass
 * each reward through Reward, which refuses what the table cannot pay; Nest then groups the quests
 * by group, type and subtype. The recipes parse inside their delegates, so a faulty row shows up
 * at baking and not when the recipes are listed.
 */
using System.Globalization;
using System.Text.Json;
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles;
using Versewheel.Engine.Assets;
using Versewheel.Floor.Data.Rewards;

namespace Versewheel.Content.Cookbooks;

/// <summary>
/// The quest table and the sign-in gifts, from content/tables/goals. A reward is "KIND,COUNT", with "|" between two;
/// the kinds are the numbers of <see cref="RewardBean.Type"/>.
/// </summary>
public sealed class GoalCookbook : ICookbook
{
    private const string QuestFile = "content/tables/goals/quests.tsv";
    private const string GiftFile = "content/tables/goals/signin.tsv";

    /// <summary>
    /// The seven cells follow the order of the Quest record, and a reward's kind may be no higher
    /// than Leaf.
    /// </summary>
    public static List<Quest> Quests(ContentTree tree) => SourceTable.Read(tree.PathOf(QuestFile), 7, cells =>
        new Quest(
            cells[0],
            cells[1],
            cells[2],
            Number(cells[3]),
            Number(cells[4]),
            Reward(cells[5], RewardBean.Type.Leaf),
            cells[6]));

    /// <summary>Each day's reward, by its place in the week from 0.</summary>
    public static List<(int Day, string Reward)> Gifts(ContentTree tree) =>
        SourceTable.Read(
            tree.PathOf(GiftFile), 2, cells => (Number(cells[0]), Reward(cells[1], RewardBean.Type.LeafBuff)));

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        yield return Json("GameReward/taskinfo", QuestFile, () => Nest(Quests(tree)));
        // ToDictionary throws on a repeated day, so a day may have only one line.
        yield return Json("GameReward/dayinfo", GiftFile, () => Gifts(tree).ToDictionary());

        Recipe Json(string name, string file, Func<object> read) => new(
            ContentLayout.Resources,
            name,
            AssetKind.Text,
            [tree.PathOf(file), tree.PathOf("tools/content/cookbooks/GoalCookbook.cs")],
            () => JsonSerializer.SerializeToUtf8Bytes(read()));
    }

    private static object Nest(List<Quest> quests) => quests.GroupBy(quest => quest.Group).ToDictionary(
        group => group.Key,
        group => group.GroupBy(quest => quest.Type).ToDictionary(type => type.Key, EntriesOf));

    /// <summary>
    /// The anonymous members' names become the JSON keys, so renaming one changes the shipped
    /// format. Rows of one subtype need not be adjacent, and its levels keep the table's order.
    /// </summary>
    private static object EntriesOf(IEnumerable<Quest> quests) => quests.GroupBy(
        quest => quest.Subtype,
        (subtype, rows) => new
        {
            subtype,
            levels = rows.Select(row =>
                new { level = row.Level, condition = row.Condition, reward = row.Reward, desc = row.Desc }),
        });

    /// <summary>
    /// Accepts digits only: a sign or a space throws a FormatException.
    /// </summary>
    private static int Number(string text) => int.Parse(text, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>
    /// Returns the text unchanged if it passes. An empty text splits into one pair with a single
    /// cell and is refused, as are a count of 0 and a kind given twice.
    /// </summary>
    private static string Reward(string text, RewardBean.Type lastKind)
    {
        string[][] pairs = [.. text.Split('|').Select(pair => pair.Split(','))];
        bool isSound = pairs.Length <= 2
            && pairs.DistinctBy(pair => pair[0]).Count() == pairs.Length
            && pairs.All(IsPayable);
        return isSound
            ? text
            : throw new FormatException($"\"{text}\" is not one or two rewards that this table can pay");

        // The pattern is tested first, so Number sees only pairs of exactly two cells; a cell that
        // is not a number throws there.
        bool IsPayable(string[] pair) => pair is [var kind, var count]
            && Enum.IsDefined((RewardBean.Type)Number(kind)) && Number(kind) <= (int)lastKind && Number(count) > 0;
    }

    /// <summary>A line of the quest table.</summary>
    public sealed record Quest(
        string Group, string Type, string Subtype, int Level, int Condition, string Reward, string Desc);
}
