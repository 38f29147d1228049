/*
 * Turns text tables into serialised protobuf messages, led by the message descriptors instead of
 * by code for each table. Tables ties a source file to a wrapper message; Read checks the header
 * and fills the wrapper, with RowOf building each row and ValueOf converting each value. Recipes
 * serialises the result at baking time, while the generic Read hands the same message over as a
 * typed object.
 */
using System.Collections;
using System.Globalization;
using Google.Protobuf;
using Google.Protobuf.Reflection;
using Pendix2.Config;
using Versewheel.Content.Baking;
using Versewheel.Content.Puzzles;
using Versewheel.Engine.Assets;

namespace Versewheel.Content.Cookbooks;

/// <summary>
/// The configuration messages. content/tables/FOLDER/NAME.tsv becomes the asset NAME of "data/config/FOLDER"; its
/// header lists the row message's fields in order, and a repeated field's values are separated by commas.
/// </summary>
public sealed class MessageCookbook : ICookbook
{
    /// <summary>
    /// A name must occur once only, since the generic Read finds its table by name alone.
    /// </summary>
    private static readonly (string Folder, string Name, MessageDescriptor Wrapper)[] Tables =
    [
        ("achievement", "achievement_config", AchievementWarpBean.Descriptor),
        ("achievement", "achievement_test_config", AchievementWarpBean.Descriptor),
        ("ainame", "ai_name_config", AiNameConfigWarpBean.Descriptor),
        ("ainame", "ai_name_config-AiNameRandom", AiNameRandomWarpBean.Descriptor),
        ("ainame", "ai_name_config-AiNameAbbr", AiNameAbbrWarpBean.Descriptor),
        ("airank", "ai_rank_config", RankGroupWarpBean.Descriptor),
        ("airank", "ai_rank_config-LevelcountGroup", LevelcountGroupWarpBean.Descriptor),
        ("airank", "ai_rank_config-RankscoreStart", RankscoreStartWarpBean.Descriptor),
        ("airank", "ai_rank_config-RankscoreIncrease", RankscoreIncreaseWarpBean.Descriptor),
        ("rankreward", "rank_reawrd_config", RankRewardWarpBean.Descriptor),
    ];

    /// <summary>A table as the game will read it.</summary>
    public static T Read<T>(ContentTree tree, string name)
        where T : IMessage
    {
        // Single throws unless exactly one entry matches, and the cast below throws if T is not
        // that entry's message.
        var table = Tables.Single(table => table.Name == name);
        return (T)Read(SourceOf(tree, table.Folder, name), table.Wrapper);
    }

    public static IMessage Read(string file, MessageDescriptor wrapper)
    {
        // The indexer takes a field number, not a position, so the wrapper's rows must be its
        // field 1.
        var rowsField = wrapper.Fields[1];
        var columns = rowsField.MessageType.Fields.InFieldNumberOrder();
        // Columns go by field number and not by their order in the .proto file: level = 2 and name
        // = 1 need name first. An empty file has no first line and fails the check too.
        string header = string.Join('\t', columns.Select(column => column.Name));
        if (File.ReadLines(file).FirstOrDefault() != header)
            throw new ContentException($"{Path.GetFileName(file)} line 1: the header must be \"{header}\"");

        // Parsing no bytes gives an empty message of a type known only at run time.
        var table = wrapper.Parser.ParseFrom(ByteString.Empty);
        // This is the message's own list, so adding to it fills the message.
        var rows = (IList)rowsField.Accessor.GetValue(table);
        foreach (var row in SourceTable.Read(file, columns.Count, cells => RowOf(rowsField.MessageType, cells)))
            rows.Add(row);
        return table;
    }

    public IEnumerable<Recipe> Recipes(ContentTree tree)
    {
        string[] code =
        [
            tree.PathOf("tools/content/cookbooks/MessageCookbook.cs"),
            .. tree.Files("src/game/meta/config", "*.proto"),
        ];
        foreach (var (folder, name, wrapper) in Tables)
        {
            string file = SourceOf(tree, folder, name);
            // A listed table whose file is absent gets no recipe and raises no error.
            if (File.Exists(file))
            {
                yield return new Recipe(
                    "data/config/" + folder,
                    name,
                    AssetKind.Text,
                    [file, .. code],
                    () => Read(file, wrapper).ToByteArray());
            }
        }
    }

    private static string SourceOf(ContentTree tree, string folder, string name) =>
        tree.PathOf($"content/tables/{folder}/{name}.tsv");

    private static IMessage RowOf(MessageDescriptor type, string[] cells)
    {
        var row = type.Parser.ParseFrom(ByteString.Empty);
        // An empty cell leaves its field at the default. Zip pairs by position, which holds
        // because Read has checked the header against this same order.
        foreach (var (field, cell) in type.Fields.InFieldNumberOrder().Zip(cells).Where(pair => pair.Second.Length > 0))
        {
            if (!field.IsRepeated)
            {
                field.Accessor.SetValue(row, ValueOf(field, cell));
                continue;
            }

            // "3, 5" adds 3 and 5. Empty items are kept, so "3,,5" fails in a numeric field.
            foreach (string item in cell.Split(',', StringSplitOptions.TrimEntries))
                ((IList)field.Accessor.GetValue(row)).Add(ValueOf(field, item));
        }

        return row;
    }

    /// <summary>
    /// The accessors need the field's exact type, hence uint and float; any other field type ends
    /// in the exception.
    /// </summary>
    private static object ValueOf(FieldDescriptor field, string text) => field.FieldType switch
    {
        FieldType.String => text,
        FieldType.UInt32 when uint.TryParse(text, CultureInfo.InvariantCulture, out uint number) => number,
        FieldType.Float when float.TryParse(text, CultureInfo.InvariantCulture, out float share) => share,
        _ => throw new FormatException($"\"{text}\" does not fit {field.Name}"),
    };
}
