/*
 * Pins the byte layout of the activity, limited-activity, practice, award and lottery messages.
 * Bodies pairs message objects with hand-written hex, and one theory passes each pair to the
 * shared round-trip helper. Two further tests work from raw bytes: one decodes a reply whose
 * result is a failure, the other feeds frames with impossible list counts. The tests share no
 * state, and the byte helpers come from the static import of NetBytes.
 */
using Game.Features.Activities;
using Game.Core.Player;
using Game.Features.Shop;
using Game.Framework.Net;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.Features.Activities;

/// <summary>
/// In the table, each reply starts with a 16-bit result, 0000 when left unset, while requests carry
/// only their own fields, often none. A list is a 32-bit count followed by its items, and an empty
/// one still writes the count. Thus one boss is 0000, 01000000, then map 07000000, an eight-byte
/// time and a state byte. Widths matter as much as order: 0x0102 in a 64-bit field becomes
/// 0201000000000000, and a progress of -1 becomes FFFFFFFF.
/// </summary>
public class ActivityMessageTests
{
    /// <summary>A message with its fields set, and its body as a peer writes it (little-endian).</summary>
    public static TheoryData<string, KaNetPacket, string> Bodies => new()
    {
        { "claim box", new PK_CS_GetActiveAward { Id = 3 }, "03000000" },
        { "box claimed", new PK_SC_GetActiveAward { Id = 3 }, "0000 03000000" },
        { "exp back: type before mode, diamonds", new PK_CS_ExpBack { ExpBackType = 3, ExpBackMode = 1 }, "03 01" },
        { "exp back with gold", new PK_CS_ExpBack { ExpBackType = 3, ExpBackMode = 0 }, "03 00" },
        { "exp back reply", new PK_SC_ExpBack { ExpBackType = 2, ExpNum = 0x0102 }, "0000 02 0201000000000000" },
        { "one-key exp back", new PK_CS_OneKeyExpBack(), "" },
        { "one-key reply", new PK_SC_OneKeyExpBack { ExpNum = 5 }, "0000 0500000000000000" },
        { "boss list", new PK_CS_WorldBossList(), "" },
        { "boss list reply", new PK_SC_WorldBossList { BossInfoList = [new() { MapId = 7, NextBornTime = 1, BossState = 1 }] },
            "0000 01000000 07000000 0100000000000000 01" },
        { "no bosses", new PK_SC_WorldBossList(), "0000 00000000" },
        { "activity counts", new PK_SC_ActivityInfos { InfoList = [new() { Id = 20, FinishCount = 2 }] }, "0000 01000000 14000000 02000000" },
        { "boxes taken", new PK_SC_ActiveAwards { ActiveIdList = [new() { Id = 1 }, new() { Id = 2 }] }, "0000 02000000 01000000 02000000" },
        { "exp back offers", new PK_SC_ExpBackList { ExpBackItems = [new() { ExpBackType = 1, ExpNum = 2, GoldNum = 3, DiamondNum = 4, ExpBackState = 1 }] },
            "0000 01000000 01 0200000000000000 0300000000000000 0400000000000000 01" },
        { "hours switch: type then state", new PK_SC_SetActivityTime { DungeonType = 20, TimeState = 1 }, "0000 1400 01" },
        { "limited progress", new PK_SC_ReqLimitActivityInfo { ActivityInfoList = [new() { ActivieId = 9, Progress = -1 }] }, "0000 01000000 09000000 FFFFFFFF" },
        { "limited open", new PK_SC_LimitActivityIsOpen { LimitActivieId = 2, IsOpen = 1, OpenTime = 0x10 }, "0000 02000000 01 1000000000000000" },
        { "limited reward", new PK_CS_GetLimitActivityReward { ActivieId = 4 }, "04000000" },
        { "limited reward reply", new PK_SC_GetLimitActivityReward { ActivieId = 4 }, "0000 04000000" },
        { "practice", new PK_CS_PracticeAttr { PracticeAttr = 101 }, "65000000" },
        { "practice reply", new PK_SC_PracticeAttr { PracticeId = 102 }, "0000 66000000" },
        { "advance", new PK_CS_PracticeAdvanced(), "" },
        { "advance reply", new PK_SC_PracticeAdvanced { FloorId = 3 }, "0000 03000000" },
        { "year card", new PK_CS_GetDiamondCard { DiamondCardType = 2 }, "02" },
        { "card reply", new PK_SC_GetDiamondCard(), "0000" },
        { "offline reward", new PK_CS_GetOutLineReward(), "" },
        { "offline reward reply", new PK_SC_GetOutLineReward(), "0000" },
        { "returning reward", new PK_CS_GetOldPlayerReward { Id = 6 }, "06000000" },
        { "returning reward reply", new PK_SC_GetOldPlayerReward { Id = 6 }, "0000 06000000" },
        { "offline info", new PK_SC_OutLineInfo
            {
                ServerAverageLevel = 30, CreatHeroTime = 1, ResidueOutLineTime = 2, UseOutLineTime = 3, CanGetOutLineExp = 4,
                AwardItemList = [new() { ItemId = 5, ItemNum = 6 }],
            },
            "0000 1E000000 0100000000000000 0200000000000000 0300000000000000 0400000000000000 01000000 05000000 06000000" },
        { "returning info", new PK_SC_ReqOldPlayerInfo { OldPlayerRewardInfoList = [new() { Id = 1, Progress = 2, IsDone = 1 }] },
            "0000 01000000 01000000 02000000 01" },
        { "lottery: seven 32-bit counters, end times included", new PK_SC_LotteryInfo
            {
                GoldLotteryTimes = 1, GoldLotteryEndTime = 2, GoldLotteryTotalTimes = 3, DiamondLotteryTimes = 4,
                DiamondLotteryEndTime = 5, DiamondLotteryTotalTimes = 6, DiamondLotteryTenTimes = 7,
            },
            "0000 01000000 02000000 03000000 04000000 05000000 06000000 07000000" },
        { "lottery request", new PK_CS_LotteryInfo(), "" },
        { "gift request", new PK_CS_GiftInfo(), "" },
        { "seven-day request", new PK_CS_SevenDayGiftInfo(), "" },
        { "remedy request", new PK_CS_RemedyInfo(), "" },
        { "activity request", new PK_CS_ActivityInfos(), "" },
        { "offline request", new PK_CS_OutLineInfo(), "" },
    };

    /// <summary>
    /// Field order is checked by the hex, not by reading back alone: two fields swapped in both the
    /// writer and the reader would still round-trip. The first argument names the failing case.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bodies))]
    public void Bodies_are_written_in_order_and_read_back_to_the_same_fields(string what, KaNetPacket message, string hex)
    {
        AssertBodyRoundTrips(what, message, hex);
    }

    [Fact]
    public void A_failed_reply_still_decodes_its_whole_body()
    {
        // The bytes 15 27 are 0x2715 = 10005, a result that is not success. After it come level 5,
        // four 64-bit values from 1 to 4, a count of 1 and the item 9 x 2, so a reader that
        // stopped at the result would leave all of these at their defaults.
        var reply = Read<PK_SC_OutLineInfo>(Hex("1527 05000000 0100000000000000 0200000000000000 0300000000000000 0400000000000000 01000000 09000000 02000000"));
        Assert.False(reply.IsSuccess);
        Assert.Equal((5, 4L, 9, 2), (reply.ServerAverageLevel, reply.CanGetOutLineExp, reply.AwardItemList[0].ItemId, reply.AwardItemList[0].ItemNum));
    }

    /// <summary>
    /// The counts cover a negative value, one whose product with the eight-byte item size exceeds
    /// 32 bits, and a modest 1000 that simply has no data behind it.
    /// </summary>
    [Theory]
    [InlineData(RuNetMsgType.SC_WorldBossList, -1)]
    [InlineData(RuNetMsgType.SC_ActivityInfos, int.MaxValue)]
    [InlineData(RuNetMsgType.SC_ReqLimitActivityInfo, 1000)]
    public void A_bad_count_drops_its_frame_with_a_log(RuNetMsgType type, int count)
    {
        using var log = new Game.Tests.Framework.LogCapture();
        // Only four bytes follow the count, too few for the items it announces. The log capture is
        // already in place here, because the error is written while decoding.
        var (_, ok, _) = Decode(Frame(type, Body(b => { b.WriteShort(10001); b.WriteInt(count); b.WriteInt(0); })));
        Assert.False(ok);
        Assert.Contains(log.Errors, e => e.Contains(count.ToString()));
    }
}
