/*
 * Pins the byte layout of friend and alliance messages, then the check that replies go through.
 * BodyOf writes a message to bytes, Read parses bytes into a message, and Body builds a raw body
 * by hand for input that a message object would not produce. Sizes catch a field that is missing
 * or too wide, while the offset and round-trip tests catch fields that keep the total but change
 * places. The second class feeds result codes to ProcessMsg and looks at the log and the toasts.
 */
using Engine;
using Game.Config;
using Game.Features.Alliance;
using Game.Core.Bag;
using Game.Features.Friend;
using Game.Framework.Net;
using Game.Framework.Net.Records;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;
using Game.Scene.Battle.Messages;

namespace Game.Tests.Features.Friend;

/// <summary>The wire layouts of the friend and alliance messages.</summary>
public sealed class FriendMessageTests
{
    /// <summary>
    /// SizeOf measures one record as it stands in a list, BodyOf a whole message body. The numbers
    /// can be checked against each other: the friend update is its 61-byte record and 3 bytes more,
    /// the friend request is ten ids of 8 bytes, and three items add 246 bytes to the player
    /// detail, 82 each. A changed field therefore often moves more than one row.
    /// </summary>
    public static TheoryData<string, int, int> Sizes => new()
    {
        { "friend record", RuNetBase.SizeOf<PK_SC_FriendInfo.FriendInfoVo>(), 61 },
        { "friend update", BodyOf(new PK_SC_FriendUpdate()).Length, 64 },
        { "alliance member", RuNetBase.SizeOf<PK_SC_CloseFriendInfo.CloseFriendInfo>(), 24 },
        { "alliance member update", BodyOf(new PK_SC_CloseFriendUpdate()).Length, 27 },
        { "recommendation", RuNetBase.SizeOf<PK_SC_RecommendList.FriendInfoVo>(), 48 },
        { "search result", RuNetBase.SizeOf<PK_SC_SearchFriend.FriendInfoVo>(), 48 },
        { "request received", RuNetBase.SizeOf<PK_SC_RequestList.FriendInfoVo>(), 56 },
        { "request pushed", BodyOf(new PK_SC_FriendRequestAdd()).Length, 57 },
        { "friend request", BodyOf(new PK_CS_AddFriendRequest()).Length, 80 },
        { "wine", BodyOf(new PK_CS_GiveWineFriend()).Length, 16 },
        { "delete enemy", BodyOf(new PK_CS_DeleteEnemy { IsAll = 1 }).Length, 9 },
        { "off the black list", BodyOf(new PK_CS_DelBlackList { IsAll = 1 }).Length, 9 },
        { "enemy", RuNetBase.SizeOf<PK_SC_EnemyInfo.EnemyInfo>(), 60 },
        { "enemy change", RuNetBase.SizeOf<PK_SC_UpdateEnemyInfo.EnemyInfo>(), 61 },
        { "black-list record", RuNetBase.SizeOf<PK_SC_BlackList.BlackListVo>(), 47 },
        { "black-listed", BodyOf(new PK_SC_AddBlackList()).Length, 49 },
        { "gift collected", BodyOf(new PK_SC_GetFriendGift()).Length, 14 },
        { "silver collected", BodyOf(new PK_SC_GetCloseFriendSilver()).Length, 14 },
        { "enemy deleted", BodyOf(new PK_SC_DeleteEnemy()).Length, 11 },
        { "player info", BodyOf(new PK_SC_PlayerInfo()).Length, 74 },
        { "player detail", BodyOf(new PK_SC_PlayerInfoDetail()).Length, 548 },
        { "player detail with three items", BodyOf(DetailWith(3)).Length, 794 },
        { "detail request", BodyOf(new PK_CS_PlayerInfoDetail()).Length, 9 },
        { "empty request", BodyOf(new PK_CS_RequestList()).Length, 0 },
        { "alliance sync", BodyOf(new PK_SC_SyncAllianceInfo()).Length, 25 },
        { "alliance check", BodyOf(new PK_SC_AllianceCheckFriend()).Length, 578 },
        { "alliance invite", BodyOf(new PK_CS_AllianceInvite()).Length, 68 },
        { "alliance ranking", BodyOf(new PK_CS_AllianceSort()).Length, 68 },
        { "ranking result", BodyOf(new PK_SC_AllianceSort()).Length, 24 },
        { "add-new list", BodyOf(new PK_SC_AllianceAddNewList()).Length, 162 },
        { "invitation", BodyOf(new PK_SC_AllianceReceiveInvite()).Length, 18 },
        { "invitation answer", BodyOf(new PK_CS_AllianceInviteResult()).Length, 17 },
        { "alliance title", BodyOf(new PK_CS_AllianceTitle()).Length, 14 },
        { "alliance check request", BodyOf(new PK_CS_AllianceCheckFriend()).Length, 5 },
    };

    /// <summary>
    /// Blank entries are enough here, since the size depends on how many there are and not on what
    /// they hold.
    /// </summary>
    private static PK_SC_PlayerInfoDetail DetailWith(int items)
    {
        var detail = new PK_SC_PlayerInfoDetail();
        for (int i = 0; i < items; i++) detail.EquipsInfoList.Add(new RuNetstEquipsInfo());
        return detail;
    }

    /// <summary>
    /// The label goes into the failure message, so a wrong size names its message and the size
    /// found.
    /// </summary>
    [Theory]
    [MemberData(nameof(Sizes))]
    public void Each_body_has_its_wire_size(string what, int size, int expected) => Assert.True(size == expected, $"{what}: {size}");

    [Fact]
    public void Fields_that_move_between_records_sit_where_the_wire_puts_them()
    {
        // The intimacy has four different bytes, so a shifted offset or a swapped byte order
        // cannot pass by chance. It starts at byte 50, right behind the one-byte job at 49.
        var update = BodyOf(new PK_SC_FriendUpdate { Friend = { Prof = (RuCharJob)3, Close = 0x01020304 } });
        Assert.Equal((3, 0x01020304), (update[49], BitConverter.ToInt32(update, 50)));
        // These records are written without a message around them, so 33 and 46 count from the
        // record's own start. In the 47-byte black-list record the job is thus the last byte.
        var enemy = new KaByteBuffer(64);
        new PK_SC_EnemyInfo.EnemyInfo { Prof = (RuCharJob)4 }.WriteByte(enemy);
        var black = new KaByteBuffer(64);
        new PK_SC_BlackList.BlackListVo { Prof = (RuCharJob)5 }.WriteByte(black);
        Assert.Equal((4, 5), (enemy.ReadableSpan[33], black.ReadableSpan[46]));
        Assert.Equal("0200000000000000" + "06", ToHex(BodyOf(new PK_CS_PlayerInfoDetail { Guid = 2, PresetFunc = RuPresetFunction.SinglePvp })));
        // Four bytes for the room flag, two ids of 8 bytes and 96 zero digits, which are 48 bytes
        // or six empty slots, make the 68 bytes of an invite. Unused slots are sent as zeros, not
        // left out.
        Assert.Equal("02000000" + "0300000000000000" + "0400000000000000" + new string('0', 96),
            ToHex(BodyOf(new PK_CS_AllianceInvite { IsEnterRoom = 2, PlayerList = [new() { Guid = 3 }, new() { Guid = 4 }] })));
    }

    /// <summary>
    /// Each of these characters takes 3 bytes in UTF-8. Three fill 9 of the 10 bytes and leave one
    /// for the nul; a fourth would need 12, so it is dropped whole instead of being cut in the
    /// middle.
    /// </summary>
    [Theory]
    [InlineData("天下一", "天下一")]
    [InlineData("天下一家", "天下一")]
    public void An_alliance_title_keeps_whole_characters_and_a_closing_nul_in_its_ten_bytes(string title, string kept)
    {
        var body = BodyOf(new PK_CS_AllianceTitle { AllianceTitle = title, AllianceLastTitle = "兄" });
        var sent = System.Text.Encoding.UTF8.GetBytes(kept);
        Assert.Equal(sent, body[..sent.Length]);
        Assert.All(body[sent.Length..10], b => Assert.Equal(0, b));
        // The second title begins at byte 10 however short the first one is.
        Assert.Equal(System.Text.Encoding.UTF8.GetBytes("兄"), body[10..13]);
    }

    [Fact]
    public void A_name_filling_its_field_reads_whole()
    {
        // The 25 letters start at byte 10 and run to the end of the name's field with no nul
        // behind them, so the reader has to stop at the field's width.
        var body = new byte[49];
        "ABCDEFGHIJKLMNOPQRSTUVWXY"u8.CopyTo(body.AsSpan(10));
        Assert.Equal("ABCDEFGHIJKLMNOPQRSTUVWXY", Read<PK_SC_AddBlackList>(body).Name);
    }

    [Fact]
    public void A_list_count_larger_than_the_body_is_refused()
    {
        // The body ends right after the count, so a million records are promised and none follow.
        // Reading must fail with InvalidDataException.
        var body = Body(b =>
        {
            b.WriteShort(10001);
            b.WriteShort(0);
            b.WriteInt(1_000_000);
        });
        Assert.Throws<InvalidDataException>(() => Read<PK_SC_FriendInfo>(body));
    }

    [Fact]
    public void Updates_read_back_in_their_own_order()
    {
        // The values differ from field to field, so two fields read in swapped order show up. The
        // -2 also checks that the state keeps its sign.
        var sent = new PK_SC_FriendUpdate { Update = 1, Friend = { Guid = 9, Name = "Ada", Prof = (RuCharJob)2, Close = 7, GetState = -2, TeamID = 4 } };
        var back = Read<PK_SC_FriendUpdate>(BodyOf(sent)).Friend;
        Assert.Equal((9L, "Ada", (RuCharJob)2, 7, (sbyte)-2, 4), (back.Guid, back.Name, back.Prof, back.Close, back.GetState, back.TeamID));
    }
}

/// <summary>The result check every friend and alliance reply runs before a module sees it.</summary>
public sealed class FriendReplyCheckTests : IDisposable
{
    private readonly TipsFixture _f = new();

    public void Dispose() => _f.Dispose();

    /// <summary>
    /// 10001 passes silently. 10002 has a text to toast, while 12345 has none and leaves just the
    /// warning in the log.
    /// </summary>
    [Theory]
    [InlineData(10001, 0, null)]
    [InlineData(10002, 1, "That name is not allowed.")]
    [InlineData(12345, 1, null)]
    public void A_failed_reply_logs_once_and_toasts_its_row(short code, int warnings, string? toast)
    {
        // The list is empty, so the result code is the one thing that changes between the cases.
        var reply = Read<PK_SC_FriendInfo>(Body(b =>
        {
            b.WriteShort(code);
            b.WriteShort(0);
            b.WriteInt(0);
        }));
        // Clearing the log here keeps warnings from the set-up out of the count.
        _f.Log.Clear();
        reply.ProcessMsg();
        var logged = _f.Log.Lines.Where(l => l.Level == LogLevel.Warning).Select(l => l.Text).ToList();
        Assert.Equal(warnings, logged.Count);
        if (warnings > 0) Assert.Equal($"SC_FriendInfo ResultCode Is {code}", logged[0]);
        Assert.Equal(toast is null ? [] : [toast], _f.Tips.Toasts.Select(t => t.Tips));
    }
}
