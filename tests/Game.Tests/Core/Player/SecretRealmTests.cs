/*
 * Checks what the player and practice data answer about secret maps, stamina and practice levels,
 * using a PlayerWorld built from a few small config tables. A test sets fields on Player or feeds
 * in a packet, then reads the query methods back. The ids used in the tests refer to rows of those
 * tables, so changing a row changes what the tests must expect. xUnit builds a new instance for
 * each case, so no state passes from one to the next.
 */
using Game.Config;
using Game.Features.Activities;
using Game.Core.Bag;
using Game.Core.Player;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Core.Player;

public sealed class SecretRealmTests : IDisposable
{
    private readonly PlayerWorld _w = new(
        (RuCfgSecretMap.Id,
        [
            ["id", "type", "prepId"],
            ["100005", "10", "100004"],
            ["200001", "11", "100000"],
            ["200006", "11", "200005"],
        ]),
        (RuCfgLevelUp.Id, [["id", "power"], ["1010", "120"]]),
        (RuCfgItem.Id, [["id", "bagType"], ["35", "1"], ["36", "1"], ["37", "1"], ["38", "1"]]),
        (RuCfgPracticeLevel.Id,
        [
            ["id", "Types", "powerUp"],
            ["1000", "1", "10"],
            ["1001", "1", "20"],
            ["2000", "2", "5"],
        ]),
        (RuCfgPracticeAdvanced.Id, [["id", "powerUp"], ["3", "100"]]));

    public void Dispose() => _w.Dispose();

    private RuDataPlayer Player => _w.Player;

    /// <summary>
    /// The floor needed follows prepId: 200006 names 200005, so floor 4 is refused and 5 passes,
    /// while 200001 names 100000 and passes at 0. Id 999 has no row and is refused however high the
    /// floor.
    /// </summary>
    [Theory]
    [InlineData(200001, 0, true)]
    [InlineData(200006, 4, false)]
    [InlineData(200006, 5, true)]
    [InlineData(100005, 4, true)]
    [InlineData(999, 50, false)]
    public void A_multi_map_asks_the_single_floor_its_preceding_map_names(int secretId, int floor, bool canFight)
    {
        Player.SingleSecretFloor = floor;
        Assert.Equal(canFight, Player.IsCanFightMultiSecretMap(secretId));
    }

    [Fact]
    public void Some_multi_map_can_be_fought_once_its_floor_is_reached()
    {
        Player.SingleSecretFloor = 0;
        Assert.True(Player.IsHaveMultiSecretCanFight());
    }

    /// <summary>
    /// Item 37 with a count of 1 is enough, while five of item 38 are not, so the answer depends on
    /// which item is held and not just on a filled bag.
    /// </summary>
    [Theory]
    [InlineData(36, 0, false)]
    [InlineData(37, 1, true)]
    [InlineData(38, 5, false)]
    public void A_single_fight_needs_a_ticket_in_the_bag(int item, int count, bool canFight)
    {
        _w.Add(new RuDataBag()).AddBagItem(RuItemBagType.Consume, new PK_SC_BagItemsInfo.ItemsInfoVo { Tableid = item, Num = count });
        Assert.Equal(canFight, Player.IsHaveSingleSecretCanFight());
    }

    [Fact]
    public void Stamina_comes_from_the_level_row()
    {
        (Player.Prof, Player.Level) = (RuCharJob.Monk, 10);
        // A Monk at level 10 finds row 1010; level 11 has no row and yields 0 instead of failing.
        Assert.Equal(120, Player.GetMaxStamina());
        Assert.Equal(0, Player.GetMaxStamina(11));
    }

    [Fact]
    public void An_opened_box_leaves_the_unopened_floors()
    {
        Player.SingleSecretBoxLayers.AddRange([3, 5]);
        // The reply names the map id 100005, which takes layer 5 off the list and leaves 3 as
        // unopened.
        _w.Receive<PK_SC_OpenSingleSecretBox>(Body(b => { b.WriteShort(10001); b.WriteInt(100005); }));
        Assert.Equal([3], Player.SingleSecretBoxLayers);
        Assert.True(Player.IsHaveUnopenedSingleSecretBox());
        Assert.Equal(["EventOpenSingleSecretSuccess"], _w.EventNames);
        // 5000 is 0x1388, written as a four-byte little-endian integer.
        Assert.Equal("88130000", ToHex(BodyOf(new PK_CS_OpenSingleSecretBox { SecretID = 5000 })));
    }

    /// <summary>
    /// The body carries no count before the ids, so a caller has to pass exactly six for the reader
    /// to end at the last byte.
    /// </summary>
    private static byte[] Practice(short result, int floor, params int[] ids) => Body(b =>
    {
        b.WriteShort(result);
        b.WriteInt(floor);
        foreach (int id in ids) b.WriteInt(id);
    });

    [Fact]
    public void The_practice_list_is_exactly_six_entries_and_a_later_entry_of_one_attribute_wins()
    {
        var practice = _w.Add(new RuDataPractice());
        var body = Practice(10001, 3, 1000, 2000, 1001, 0, 4444, 0);
        var (packet, ok, rest) = Decode(Frame(RuNetMsgType.SC_PracticeAttrInfos, body));
        Assert.True(ok);
        Assert.Equal(0, rest.ReadableBytes);

        practice.OnDataReceive(packet!);

        Assert.Equal(3, practice.GetPracticedFloor);
        // 1001 shares type 1 with 1000 and takes over its place, 4444 has no row and is dropped,
        // and zeros pad the list to six.
        Assert.Equal([1001, 2000, 0, 0, 0, 0], practice.GetPracticeLevelIDs());
        // 20 from row 1001, 5 from row 2000 and 100 from the advanced row of floor 3.
        Assert.Equal(125, practice.CurrFightPower);

        // Result 10005 is a failure, so its zero floor and empty ids must not overwrite the
        // earlier values.
        practice.OnDataReceive(Read<PK_SC_PracticeAttrInfos>(Practice(10005, 0, 0, 0, 0, 0, 0, 0)));
        Assert.Equal(3, practice.GetPracticedFloor);
        Assert.Equal([1001, 2000, 0, 0, 0, 0], practice.GetPracticeLevelIDs());
    }
}
