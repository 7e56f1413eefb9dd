/*
 * Feeds hand-written reply bytes through the frame decoder. A well-formed refusal is then
 * processed and must show up in the log and as a toast, while bodies that end too early must fail
 * to decode and leave an error naming the message type.
 */
using Game.Framework.Net;
using Game.Scene.Battle.Messages;
using Game.Tests.Ui.Tips;
using static Game.Tests.Net.NetBytes;

namespace Game.Tests.VirtualServer.Rooms;

/// <summary>The logic server's answers to the room's settlement and potion requests.</summary>
public sealed class RoomLogicReplyTests
{
    [Fact]
    public void A_refused_potion_is_logged_and_hinted_with_its_codes_text()
    {
        using var f = new TipsFixture();
        // The code is little-endian: bytes 12 27 read as 0x2712, which is the 10002 expected in
        // the log.
        var (packet, ok, _) = Decode(Frame(RuNetMsgType.SC_PlayerUsePotion, Hex("1227")));
        Assert.True(ok);
        var reply = Assert.IsType<PK_SC_PlayerUsePotion>(packet);
        reply.ProcessMsg();
        Assert.True(f.Log.Has("SC_PlayerUsePotion ResultCode Is 10002"));
        Assert.Equal(["That name is not allowed."], f.Tips.Toasts.Select(t => t.Tips));
    }

    /// <summary>
    /// The first row has one byte of a two-byte code. The last two announce more awards than
    /// follow: 02000000 is a count of 2 with two bytes left, and FFFFFF7F is 2147483647 with none
    /// left.
    /// </summary>
    [Theory]
    [InlineData(RuNetMsgType.SC_PlayerUsePotion, "11")]
    [InlineData(RuNetMsgType.SC_BattleSettlement, "112701")]
    [InlineData(RuNetMsgType.SC_BattleSettlement, "11270102" + "02000000" + "0100")]
    [InlineData(RuNetMsgType.SC_BattleSettlement, "11270102" + "FFFFFF7F")]
    public void A_reply_shorter_than_its_fields_or_with_more_awards_than_its_body_holds_is_refused_and_logged(RuNetMsgType type, string body)
    {
        using var f = new TipsFixture();
        var (_, ok, _) = Decode(Frame(type, Hex(body)));
        Assert.False(ok);
        Assert.Contains(f.Log.Errors, e => e.StartsWith($"Failed to decode msg {(short)type}"));
    }
}
