/*
 * Pins the byte layout of the bag, equipment, dungeon and PvP messages, and how their replies
 * behave when processed. Each row of Bodies pairs a filled packet with the hex it must produce,
 * and one theory checks it in both directions. The other tests feed hand-written bytes to the
 * readers, to cover lists without a count, result codes and broken counts. In the bodies here a
 * server reply (SC) starts with a two-byte result code, which client requests (CS) do not have.
 */
using Game.Config;
using Game.Core.Bag;
using Game.Features.Dungeon;
using Game.Framework.Net;
using Game.Tests.Framework;
using Game.Tests.Ui.Tips;
using Game.Ui;
using static Game.Features.Dungeon.PK_SC_PvpJionGetRewardInfo;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Net;

public class BagAndBattleCentreMessageTests
{
    /// <summary>
    /// Five boxes with indexes 0 to 4, of which the first `taken` are marked as collected. Boxes(1)
    /// is written as 00 01, 01 00, 02 00, 03 00, 04 00, an index and a flag for each box.
    /// </summary>
    private static indexInfo[] Boxes(sbyte taken) => [.. Enumerable.Range(0, 5).Select(i => new indexInfo((sbyte)i, (sbyte)(i < taken ? 1 : 0)))];

    /// <summary>A message with its fields set, and its body as a peer writes it (little-endian).</summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "use: count before table id", new PK_CS_UseItem { Bagindex = 3, UseNum = 2, Tableid = 0x0A0B }, "0300 02000000 0B0A0000" },
        { "equip: preset before part", new PK_CS_ItemEquip
            { SourceBagType = RuItemBagType.Equip, SourceBagIndex = 5, Preset = 1, Equippart = RuEquipPart.EquipPart_RingLeft, EquipAll = 0 },
            "00 0500 01 05 00" },
        { "equip reply: part before preset", new PK_SC_ItemEquip { Equippart = RuEquipPart.EquipPart_MainWeapon, Preset = 2 }, "0000 08 02" },
        { "unequip reply: part before preset", new PK_SC_ItemUnEquip { Equippart = RuEquipPart.EquipPart_Head, Preset = 1 }, "0000 00 01" },
        { "unequip", new PK_CS_ItemUnEquip { Preset = 2, Equippart = RuEquipPart.EquipPart_Shoe, UnequipAll = 1 }, "02 03 01" },
        { "batch resolve keeps the flag in the index", new PK_CS_ResolveItem { ResolveType = 3, Bagindex = 1 }, "03 0100" },
        { "sort", new PK_CS_BagSort(), "00" },
        { "learn reel", new PK_CS_LearnReel { Reel = 7 }, "07000000" },
        { "learn reel reply", new PK_SC_LearnReel { Reel = 7, ReelLevelUp = 8 }, "0000 07000000 08000000" },
        { "cast reply", new PK_SC_Casting { Index = 4 }, "0000 0400" },
        { "change preset", new PK_CS_ChangePreSet { FunctionID = RuPresetFunction.SinglePvp, PresetID = 2 }, "06 02" },
        { "wheel", new PK_CS_BuyWheel { WheelType = 1, OpenId = 2, TreasureActivityID = 3 }, "01 02000000 03000000" },
        { "wheel reply", new PK_SC_BuyWheel { BagType = RuItemBagType.Material, BagIndex = 9, ItemNum = 5 }, "0000 02 0900 05000000" },
        { "equipment detail", new PK_CS_ReqEquipmentDetail { EquipGuid = 0x0102030405060708, PlayerID = 9 }, "0807060504030201 0900000000000000" },
        { "use reply", new PK_SC_UseItem { ItemId = 300001, UseNum = 2 }, "0000 E1930400 02000000" },
        { "battle start", new PK_CS_BattleStart { BattleType = 2, MapID = 0, SubMapID = 5 }, "02000000 00000000 05000000" },
        { "sweep", new PK_CS_BattleSweep { MapID = 1, StoryMapID = 2 }, "01000000 02000000" },
        { "sweep reply", new PK_SC_BattleSweep { BattleType = 2, TotalSweepTimes = 3, SweepaAwardItemList = [new(1, 4, 6)] },
            "0000 02 03 01000000 01 04000000 06000000" },
        { "trial counters", new PK_SC_ActiveDungeonInfo { ActiveDungeonList = [new(1, 0), new(2, 1)] }, "0000 02000000 0100 0000 0200 0100" },
        { "lines", new PK_SC_BottingLineList { LineInfoList = [new(77, 2, 1)] }, "0000 01000000 4D000000 0200 01000000" },
        { "pvp record: two fixed entries after the kills", new PK_SC_PvpInfo
            {
                LastFightingSeason = 4, IsInSeasonEnd = 1, Rank = 9, Integration = 1200, CurrentSeason = 5, LeftTime = 30,
                AllPKNum = 3, WinPKNum = 2, KillNum = 7, EachPvpInfoList = [new(20, 1), new(22, 4)],
            },
            "0000 0400 01 09000000 B0040000 0500 1E00 0300 0200 0700 14 0100 16 0400" },
        { "pvp match for type 22 is one byte", new PK_CS_PvpMatch { BattleType = 22 }, "16" },
        { "join counts", new PK_SC_PvpJionInfo { PvpJionInfoList = [new(0, 3), new(1, 1), new(2, 2)] }, "0000 0003 0101 0202" },
        { "join boxes: 3 x (1 + 5 x 2) after the code", new PK_SC_PvpJionGetRewardInfo
            { PvpGetRewardInfoList = [new(0, Boxes(1)), new(1, Boxes(0)), new(2, Boxes(5))] },
            "0000 00 0001 0100 0200 0300 0400 01 0000 0100 0200 0300 0400 02 0001 0101 0201 0301 0401" },
        { "take box", new PK_CS_PvpJionGetReward { GetRewardType = 2, GetRewardIndex = 4 }, "02 04" },
        { "secret floor 7 with stone 36 is 9 bytes", new PK_CS_RequestSingleSecretStart { SecretID = 100007, ItemId = 36, IsContinue = 0 },
            "A7860100 24000000 00" },
        { "realm players", new PK_SC_SecretPlayerNum { PlayerNumList = [new(200001, 4)] }, "0000 01000000 410D0300 04000000" },
        { "plane space", new PK_CS_RequestPlaneSpaceMap { NpcID = 12 }, "0C000000" },
        { "profession test", new PK_CS_TriggerProfTestMonster { Prof = (RuCharJob)2 }, "02" },
    };

    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_in_order_and_read_back_to_the_same_fields(string what, KaNetPacket message, string hex)
    {
        // The row's name goes along so a failure says which message broke. In the first row UseNum
        // 2 comes before Tableid 0x0A0B, giving 02000000 0B0A0000; swapping the two fields in the
        // packet would change those bytes.
        AssertBodyRoundTrips(what, message, hex);
    }

    [Fact]
    public void The_fixed_pvp_lists_decode_to_their_records()
    {
        // 1127 is the result code 10001 (0x2711) with its low byte first. After KillNum (0700)
        // come two entries of three bytes each, 14 0100 and 16 0400, that is type 20 used once and
        // type 22 used four times. No count precedes them, so the reader must know that there are
        // two.
        var record = Read<PK_SC_PvpInfo>(Hex("1127 0400 00 01000000 02000000 0500 0000 0000 0000 0700 14 0100 16 0400"));
        Assert.Equal((7, 22, 4), (record.KillNum, record.EachPvpInfoList[1].BattleType, record.EachPvpInfoList[1].UsedTimes));
        // Three equal groups of 11 bytes: a type, then five pairs of index and flag. Checking the
        // last group also proves the length of the two before it, since one byte too many or too
        // few would shift its flags away from 1, 0, 0, 0, 1.
        var boxes = Read<PK_SC_PvpJionGetRewardInfo>(Hex("1127" + string.Concat(Enumerable.Repeat("02 0001 0100 0200 0300 0401", 3))));
        Assert.Equal([1, 0, 0, 0, 1], boxes.PvpGetRewardInfoList[2].IndexInfoList.Select(b => (int)b.IsGet));
    }

    /// <summary>
    /// Three outcomes: success stays silent, 20017 is only logged, and 10006 is logged and also has
    /// a text to show as a toast.
    /// </summary>
    [Theory]
    [InlineData((short)10001, false, null)]
    [InlineData((short)20017, true, null)]
    [InlineData((short)10006, true, "Your bag is full.")]
    public void A_reply_warns_on_any_code_but_success_and_shows_the_code_s_text(short code, bool warns, string? toast)
    {
        // The fixture collects log lines and toasts. It and the UI hooks are set up before the
        // reply is processed, so that nothing the reply triggers is missed.
        using var f = new TipsFixture();
        RuUIFrameworkHooks.Install();
        Read<PK_SC_UseItem>(Body(b => { b.WriteShort(code); b.WriteInt(3001); b.WriteInt(1); })).ProcessMsg();
        // Both lists are compared whole, so an extra line or toast fails the case, and success
        // must leave both empty.
        Assert.Equal(warns ? [$"SC_UseItem ResultCode Is {code}"] : [], f.Log.Lines.Select(l => l.Text));
        Assert.Equal(toast is null ? [] : [toast], f.Tips.Toasts.Select(t => t.Tips));
    }

    /// <summary>
    /// One count below zero and one far beyond what the frame can hold; only four bytes follow it.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void A_bad_count_drops_its_frame_and_the_next_frame_decodes(int count)
    {
        using var log = new LogCapture();
        var bad = Frame(RuNetMsgType.SC_ActiveDungeonInfo, Body(b => { b.WriteShort(10001); b.WriteInt(count); b.WriteInt(0); }));
        var (_, ok, _) = Decode(bad);
        Assert.False(ok);
        // The error has to name both the message number and the bad count, so the broken frame can
        // be traced from the log alone.
        Assert.Contains(log.Errors, e => e.Contains(((short)RuNetMsgType.SC_ActiveDungeonInfo).ToString()) && e.Contains(count.ToString()));

        // A valid frame of the same type, decoded after the failure, shows that the bad one left
        // nothing behind that spoils later messages. The first short of a record is Times, hence
        // the 2.
        var good = Frame(RuNetMsgType.SC_ActiveDungeonInfo, Body(b => { b.WriteShort(10001); b.WriteInt(1); b.WriteShort(2); b.WriteShort(0); }));
        var (packet, next, _) = Decode(good);
        Assert.True(next);
        Assert.Equal(2, Assert.IsType<PK_SC_ActiveDungeonInfo>(packet).ActiveDungeonList[0].Times);
    }
}
