/*
 * Checks that the config tables, stored as protobuf messages, read every accepted form of a list,
 * write one form back, keep unknown fields, and fall back to an empty table when the bytes are
 * missing or damaged. Most tests parse bytes written by hand and compare both the values and the
 * bytes written again.
 */
using Google.Protobuf;
using Pendix2.Config;
using Versewheel.Meta.Config;
using Versewheel.Meta.Tourney.Rivals;

namespace Versewheel.Tests.Meta.Tourney;

public sealed class ConfigMessageTests : GameTest
{
    // Row bytes: RankGroupBean { id 1, rank [2, 3] } in the forms a reader must accept.
    public static TheoryData<byte[]> RankGroupForms => new()
    {
        { new byte[] { 8, 1, 18, 2, 2, 3 } },
        { new byte[] { 8, 1, 16, 2, 16, 3 } },
        { new byte[] { 8, 1, 18, 1, 2, 18, 1, 3 } },
        { new byte[] { 8, 1, 18, 1, 2, 16, 3 } },
    };

    [Theory]
    [MemberData(nameof(RankGroupForms))]
    public void PackedAndUnpackedListsReadAlikeAndAppendInOrder(byte[] row)
    {
        // Wraps the row as the single entry of a table: the field tag 10, the row's length in one
        // byte, then the row.
        var table = RankGroupWarpBean.Parser.ParseFrom([10, (byte)row.Length, .. row]);
        Assert.Equal(1u, table.RankgroupArray.Single().Id);
        Assert.Equal([2u, 3u], table.RankgroupArray[0].Rank.ToArray());
        // Whichever form was read, the list is written packed, so all four rows end as the same
        // bytes.
        Assert.Equal([10, 6, 8, 1, 18, 2, 2, 3], table.ToByteArray());
    }

    [Fact]
    public void ARewardsRanksAndARivalsSharesReadInBothForms()
    {
        Assert.Equal([4u, 10u], RankRewardBean.Parser.ParseFrom([10, 2, 4, 10, 32, 150, 1]).Rank.ToArray());
        Assert.Equal([4u, 10u], RankRewardBean.Parser.ParseFrom([8, 4, 8, 10]).Rank.ToArray());

        var share = new RankscoreIncreaseBean { RandomCoefficient = { 0.5f, 1.5f } };
        byte[] packed = share.ToByteArray();
        Assert.Equal(26, packed[0]);
        // Rebuilds the packed list as two separate values: after the tag and the length, each
        // float takes four bytes, at 2 to 5 and 6 to 9.
        byte[] single = [29, .. packed[2..6], 29, .. packed[6..10]];
        Assert.Equal(share, RankscoreIncreaseBean.Parser.ParseFrom(single));
    }

    [Fact]
    public void AnEmptyTableHasNoRowsAndADefaultRowIsAnEmptyRecord()
    {
        Assert.Empty(AchievementWarpBean.Parser.ParseFrom([]).AchievementArray);

        var table = new RankRewardWarpBean { RankrewardArray = { new RankRewardBean() } };
        // A row with nothing set is still written, as a tag and length 0, so it is not lost from
        // the table.
        Assert.Equal([10, 0], table.ToByteArray());
        Assert.Equal(table, RankRewardWarpBean.Parser.ParseFrom([10, 0]));
    }

    [Fact]
    public void AnUnknownFieldIsSkippedAndKeptForWriting()
    {
        byte[] row = [10, 3, 65, 110, 110, 120, 7];
        var name = AiNameAbbrBean.Parser.ParseFrom(row);
        Assert.Equal("Ann", name.NameAbbr);
        Assert.Equal(row, name.ToByteArray());
    }

    /// <summary>
    /// Null stands for a missing table. The other bytes announce 9 bytes of content and hold one,
    /// so parsing fails.
    /// </summary>
    [Theory]
    [InlineData(null, "missing")]
    [InlineData(new byte[] { 10, 9, 1 }, "damaged")]
    public void AMissingOrDamagedTableIsLoggedAndReadsAsOneWithoutRows(byte[]? bytes, string told)
    {
        Game.LaunchEmpty();
        List<string> lines = [];
        EngineConsole.Written += entry => lines.Add(entry.Message);
        Assert.Empty(ConfigTable.Parse<RankGroupWarpBean>(bytes, AIManager.RANK_CONFIG_GROUP).RankgroupArray);
        Game.Frames();
        Assert.Contains(lines, line => line.Contains($"ai_rank_config is {told}", StringComparison.Ordinal));
        Assert.Empty(ConfigTable.Read<RankRewardWarpBean>(null, RankRewardManager.CONFIG_NAME).RankrewardArray);
    }
}
